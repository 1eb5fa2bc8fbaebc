using System.Globalization;
using System.Text.Json;
using Thistledown.Engine.Binding;

namespace Thistledown.Engine.Localisation;

/// <summary>Texts by key in the current language, which is the first one added until another is chosen.</summary>
public sealed class Localiser
{
    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];
    private readonly Property<string> _language = new("");

    /// <summary>The current language's code; its change event tells labels to translate again.</summary>
    public IBindable<string> Language => _language;

    public IReadOnlyCollection<string> Languages => _tables.Keys;

    /// <summary>Adds a flat JSON object of keys and texts to a language. A key may be defined once.</summary>
    public void Add(string language, Stream json) =>
        Add(language, JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? []);

    public void Add(string language, IReadOnlyDictionary<string, string> texts)
    {
        if (_tables.TryAdd(language, []) && _tables.Count == 1) _language.Value = language;
        foreach (var (key, text) in texts)
            if (!_tables[language].TryAdd(key, text))
                throw new InvalidDataException($"The key \"{key}\" is defined twice in {language}");
    }

    /// <summary>Switches language, unless there are no texts in it.</summary>
    public bool SetLanguage(string language)
    {
        if (!_tables.ContainsKey(language)) return false;
        _language.Value = language;
        return true;
    }

    public IReadOnlyDictionary<string, string> TextsOf(string language) => _tables[language];

    public bool Has(string key) => Find(key) is not null;

    /// <summary>The text of a key, or the key itself when it has none.</summary>
    public string Get(string key) => Find(key) ?? key;

    /// <summary>The text of a key with its {0}, {1}... filled in.</summary>
    public string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    private string? Find(string key) => _tables.GetValueOrDefault(_language.Value)?.GetValueOrDefault(key);
}
