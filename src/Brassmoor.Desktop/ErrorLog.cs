namespace Brassmoor.Desktop;

sealed class ErrorLog : ILog
{
    public void Info(string message) => Console.Error.WriteLine(message);

    public void Warning(string message) => Console.Error.WriteLine("warning: " + message);

    public void Fault(string source, Exception error) => Console.Error.WriteLine($"exception in {source}: {error}");
}
