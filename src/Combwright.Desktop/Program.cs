using Combwright.Desktop;

Launcher.WarmUp();
try
{
    return CommandLine.Run(args, Launcher.Launch);
}
catch (Exception refusal) when (refusal is StartupException or DataFolderInUseException)
{
    Console.Error.WriteLine($"combwright: {refusal.Message}");
    return 1;
}
