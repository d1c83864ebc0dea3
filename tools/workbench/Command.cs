namespace Thornwick.Workbench;

/// <param name="Syntax">Its arguments as the usage line shows them: the plain ones first, then each option as "[--name VALUE]". Nothing else is let through.</param>
/// <param name="Run">Answers the exit code.</param>
sealed record Command(string Name, string Syntax, Func<Arguments, int> Run)
{
    public string Usage => $"{Name} {Syntax}".TrimEnd();
}
