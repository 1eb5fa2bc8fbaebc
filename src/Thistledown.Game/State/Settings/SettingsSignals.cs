namespace Thistledown.Game.State.Settings;

/// <summary>The player switched automatic pick-up on or off.</summary>
public sealed class AutoPickUpEnabledSignal
{
    public bool Value { get; set; }
}

/// <summary>The player chose a language.</summary>
public sealed class LanguageChangedSignal
{
    public string LangCode { get; set; } = "";
}
