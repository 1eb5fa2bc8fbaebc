using System.Globalization;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Localisation;

namespace Thistledown.Engine.Ui;

/// <summary>What a label says: a translation key or plain words, fixed or bound. A bare string is a key.</summary>
public sealed class Text : IBindable<Text>
{
    private readonly IBindable<string?> _source;
    private readonly bool _isKey;
    private readonly Text[] _arguments;

    private Text(IBindable<string?> source, bool isKey, params Text[] arguments) =>
        (_source, _isKey, _arguments) = (source, isKey, arguments);

    public event Action? Changed
    {
        add
        {
            _source.Changed += value;
            foreach (var argument in _arguments)
                argument.Changed += value;
        }
        remove
        {
            _source.Changed -= value;
            foreach (var argument in _arguments)
                argument.Changed -= value;
        }
    }

    /// <summary>The key being shown, or null for plain words and for nothing.</summary>
    public string? CurrentKey => _isKey && !string.IsNullOrEmpty(_source.Value) ? _source.Value : null;

    Text IBindable<Text>.Value => this;

    public static implicit operator Text(string key) => Key(key);

    /// <summary>The translation of a key, with its {0}, {1}... filled in.</summary>
    public static Text Key(string key, params Text[] arguments) => Key(new Property<string>(key), arguments);

    public static Text Key(IBindable<string?> key, params Text[] arguments) => new(key, isKey: true, arguments);

    /// <summary>Words or a number shown as they are.</summary>
    public static Text Plain(string words) => Plain(new Property<string>(words));

    public static Text Plain(int number) => Plain(new Property<int>(number));

    public static Text Plain<T>(IBindable<T> value) =>
        new(value.Select(current => Convert.ToString(current, CultureInfo.InvariantCulture)), isKey: false);

    public string Resolve(Localiser localiser)
    {
        if (CurrentKey is not { } key) return _source.Value ?? "";
        return _arguments.Length == 0
            ? localiser.Get(key)
            : localiser.Format(key, [.. _arguments.Select(argument => argument.Resolve(localiser))]);
    }

    /// <summary>The first key in this text that has no translation, if any.</summary>
    public string? MissingKey(Localiser localiser) => CurrentKey is { } key && !localiser.Has(key)
        ? key
        : _arguments.Select(argument => argument.MissingKey(localiser)).FirstOrDefault(missing => missing is not null);
}
