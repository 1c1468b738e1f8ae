namespace Brassmoor.Engine;

public interface ILog
{
    void Info(string message);

    void Warning(string message);

    /// <summary>An exception that escaped from game code. The frame goes on.</summary>
    void Fault(string source, Exception error);
}
