namespace Thistledown.Engine.Platform;

/// <summary>The language the computer is set to.</summary>
/// <param name="Code">Its ISO 639 code without a region, such as "en" or "ru".</param>
public sealed record SystemLanguage(string Code);
