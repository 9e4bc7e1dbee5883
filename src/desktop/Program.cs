/*
 * Parses the arguments, then reports a mistake, shows the help or plays, returning the outcome as
 * exit status.
 */
using Ringside.Content;
using Ringside.Desktop;
using Ringside.Services;

var game = RingsideGame.Definition.WithLocalServices();
var options = CommandLine.Parse(args, game);
// Comes before the help, so "--help --bogus" fails.
if (options.Mistake is { } mistake)
{
    Console.Error.WriteLine(mistake);
    Console.Error.WriteLine(CommandLine.Usage(game));
    return (int)ExitCode.BadArguments;
}
if (options.WantsHelp)
{
    Console.WriteLine(CommandLine.Usage(game));
    return (int)ExitCode.Success;
}
return (int)Launcher.Play(game, options);
