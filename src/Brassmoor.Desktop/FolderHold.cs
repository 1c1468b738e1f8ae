using System.Diagnostics;

namespace Brassmoor.Desktop;

/// <summary>
/// Lets one copy of the game at a time use the data folder, so that two windows started by a double-click too many do not write
/// over each other's progress. The hold is made of locks that the system lets go of when the game ends or dies: on Linux and macOS
/// the folder's own and that of running.lock in it, on Windows a name the system shares and running.lock. The file stays behind,
/// but it can never keep a later start out, and whatever stands in its place is neither followed nor waited on.
/// </summary>
sealed partial class FolderHold : IDisposable
{
    public const string FileName = "running.lock";

    // A backup or a scanner that has the lock file open lets go of it within a moment; a copy of the game does not.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1.5), Step = TimeSpan.FromMilliseconds(100);

    readonly List<IDisposable> locks;

    FolderHold(List<IDisposable> locks, bool isHeld, string? unguarded) => (this.locks, IsHeld, Unguarded) = (locks, isHeld, unguarded);

    /// <summary>
    /// Whether this run holds the folder: it does unless another copy of the game has one of its locks. It does also where no lock
    /// can be made at all, as in a folder that cannot be made or opened, where it cannot write either.
    /// </summary>
    public bool IsHeld { get; }

    /// <summary>Why the folder is held without any lock, in a line for the log; none where a lock was taken.</summary>
    public string? Unguarded { get; }

    /// <summary>Takes the hold, or learns that another copy of the game has it.</summary>
    public static FolderHold Take(string folder)
    {
        var file = Path.Combine(folder, FileName);
        // Each way gives its lock, or none while another has it, and throws where it cannot be had here at all.
        Func<IDisposable?>[] ways = OperatingSystem.IsWindows()
            ? [() => OwnedName(folder), () => LockedOnWindows(file)]
            : [() => LockedFolder(folder), () => LockedFile(file)];
        var (locks, troubles, waited) = (new List<IDisposable>(), new List<string>(), Stopwatch.StartNew());
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            troubles.Add(error.Message);
        }
        foreach (var way in ways)
        {
            try
            {
                var taken = way();
                for (; taken is null && waited.Elapsed < Patience; taken = way())
                    Thread.Sleep(Step);
                if (taken is null)
                {
                    Release(locks);
                    return new([], isHeld: false, null);
                }
                locks.Add(taken);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or WaitHandleCannotBeOpenedException)
            {
                troubles.Add(error.Message);
            }
        }
        return new(locks, isHeld: true, locks.Count > 0 ? null : $"Cannot lock {folder}, so this copy takes it for its own: {string.Join(" ", troubles.Distinct())}");
    }

    public void Dispose() => Release(locks);

    static void Release(List<IDisposable> locks)
    {
        foreach (var held in locks)
        {
            // A mutex is let go of by the thread that took it, which is the one that keeps the hold.
            if (held is Mutex mutex) mutex.ReleaseMutex();
            held.Dispose();
        }
        locks.Clear();
    }
}
