namespace Sugarloft.Harness;

/// <summary>A test class whose every test plays in a headless run of its own, ended once the test is done.</summary>
public abstract class HeadlessRunTest : IDisposable
{
    protected HeadlessRun Run { get; } = new();

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }
}
