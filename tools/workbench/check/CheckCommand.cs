/*
 * Runs the discovered checks one after another on one shared Findings, prints the sorted lines and
 * returns 1 if there are any.
 */
namespace Thornwick.Workbench;

static class CheckCommand
{
    public static int Run(Arguments arguments)
    {
        var findings = new Findings();
        foreach (var check in Discovery.All<ICheck>())
        {
            // Progress goes to standard error, which leaves standard output to the findings.
            Console.Error.WriteLine($"{check.GetType().Name}...");
            findings.Guard(check.GetType().Name, () => check.Run(findings));
        }

        foreach (string line in findings.Lines)
            Console.WriteLine(line);
        Console.WriteLine($"{findings.Count} {(findings.Count == 1 ? "finding" : "findings")}");
        return findings.Count == 0 ? 0 : 1;
    }
}
