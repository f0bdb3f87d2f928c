/*
 * Launches the game from its arguments, turning a refused start into a notice and exit code 1.
 */
using Combwright.Desktop;

Launcher.WarmUp();
try
{
    return CommandLine.Run(args, Launcher.Launch);
}
catch (Exception refusal) when (refusal is StartupException or DataFolderInUseException)
{
    RefusalNotice.Tell($"combwright: {refusal.Message}", args);
    return 1;
}
