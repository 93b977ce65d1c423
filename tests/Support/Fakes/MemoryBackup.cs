namespace Zivuveri.Tests;

/// <summary>A backup that a test can make slow, or take away.</summary>
public sealed class MemoryBackup : IBackup
{
    private readonly Queue<Action> waiting = [];

    public Dictionary<string, string> Files { get; } = [];
    public bool Unreachable { get; set; }
    public string Location => "/sync/My poses";
    public string Name => "My poses";

    /// <summary>While this is set, nothing that is asked gets done.</summary>
    public bool Stalled
    {
        get;
        set
        {
            field = value;
            CatchUp();
        }
    }

    public Task<string?> Read(string name) => InTurn(() =>
        Files.GetValueOrDefault(name) is { Length: > 16 * 1024 }
            ? throw new InvalidDataException()
            : Files.GetValueOrDefault(name));

    public Task Write(string name, string text) => InTurn(() => Files[name] = text);

    public Task Delete(string name) => InTurn(() => Files.Remove(name));

    /// <summary>Lets only the oldest few of the stalled calls through.</summary>
    public void Finish(int calls)
    {
        for (int i = 0; i < calls; i++) waiting.Dequeue()();
    }

    private Task<T> InTurn<T>(Func<T> work)
    {
        var task = new Task<T>(() => Unreachable ? throw new DirectoryNotFoundException() : work());
        waiting.Enqueue(() => task.RunSynchronously(TaskScheduler.Default));
        CatchUp();
        return task;
    }

    private void CatchUp()
    {
        while (!Stalled && waiting.TryDequeue(out var run)) run();
    }
}
