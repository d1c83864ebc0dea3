/*
 * Picks a command by the first word, gives it the rest as Arguments and exits with the code it
 * answers. Listed exceptions end as a message on the error stream, with code 2 for misuse and 1
 * otherwise.
 */
using Thornwick.Desktop;
using Thornwick.Workbench;

Command[] commands =
[
    new("check", "", CheckCommand.Run),
    new("play", "SCRIPT [--data DIR] [--seed N]", PlayCommand.Run),
    new("gallery", "DIR [--only NAME]", GalleryCommand.Run),
    new("campaign", "[--seed N] [--style plain|idle] [--difficulty D] [--levels N] [--data DIR]", CampaignCommand.Run),
    new("monkey", $"[--seed N] [--minutes M] [--data DIR] [--save {StartingSaves.Names}]", MonkeyCommand.Run),
    new("bench", "", BenchCommand.Run),
];

try
{
    // Without any words the name sought is null and matches nothing, so the usage error comes
    // before args[1..] could fail on an empty array.
    var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
        ?? throw new UsageException($"usage: ./dev {string.Join(" | ", commands.Select(command => command.Usage))}");
    return command.Run(new Arguments(command, args[1..]));
}
catch (Exception e) when (e is UsageException or PlaytestException or NoGraphicsException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(e.Message);
    return e is UsageException ? 2 : 1;
}
