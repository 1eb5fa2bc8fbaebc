namespace Thistledown.Engine.Binding;

/// <summary>The base of a view-model: bound properties and collections for a view to show, and commands for it to call.</summary>
public abstract class DataContext
{
    /// <summary>Called when a holder hands this context to its view.</summary>
    public virtual void Activate() { }

    /// <summary>Called when that holder is destroyed.</summary>
    public virtual void Deactivate() { }
}
