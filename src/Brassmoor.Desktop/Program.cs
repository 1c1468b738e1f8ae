using Brassmoor.Desktop;

NativeHeap.ReturnLargeBlocks();
_ = Precompiler.Start();
try
{
    using var window = new GameWindow();
    window.Run();
    return 0;
}
catch (Exception error) when (error is HostException or ContentException)
{
    Console.Error.WriteLine($"Brassmoor cannot run. {error.Message}");
    return 1;
}
