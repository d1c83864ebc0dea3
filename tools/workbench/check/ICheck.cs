namespace Thornwick.Workbench;

/// <summary>A set of rules for "./dev check". Every class that implements this is found and run.</summary>
interface ICheck
{
    void Run(Findings findings);
}
