namespace Thistledown.Game.Tests.State;

/// <summary>Gives each test its own <see cref="State.Rules"/>.</summary>
public abstract class RulesTest : IDisposable
{
    private protected Rules Rules { get; } = new();

    public void Dispose()
    {
        Rules.Dispose();
        GC.SuppressFinalize(this);
    }
}
