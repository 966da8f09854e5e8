/// <summary>Takes work from any thread and runs it in the main thread's next update.</summary>
public interface IMainThreadExecutor
{
    void ExecuteInMainThread(Action action);
}
