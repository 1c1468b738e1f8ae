/*
 * Keeps the game's messages in memory in the order they arrive, wrapping each fault in a
 * PlaytestException that names its source and holds the error as cause.
 */
namespace Brassmoor.Playtest;

public sealed class RecordedLog : ILog
{
    public List<string> Lines { get; } = [];
    public List<string> Warnings { get; } = [];
    public Queue<Exception> Faults { get; } = [];

    public void Info(string message) => Lines.Add(message);

    public void Warning(string message) => Warnings.Add(message);

    public void Fault(string source, Exception error) => Faults.Enqueue(new PlaytestException($"Exception in {source}: {error.Message}", error));
}
