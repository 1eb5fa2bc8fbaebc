namespace Thistledown.Game.State.Saving;

/// <summary>The owner of one saved document. Its constructor calls <see cref="LoadData"/> once its own fields are set.</summary>
public abstract class AbstractSerializableController<T>(SaveFolder saves) : IDisposable where T : SavedDocument, new()
{
    protected T _data = new();

    private string? _savedJson;

    public abstract string Filename { get; }

    protected bool HasUnsavedChanges => SaveJson.Write(_data) != _savedJson;

    /// <summary>Writes the whole document. If the disk refuses, that is logged and the next save tries again.</summary>
    public void SaveData()
    {
        var json = SaveJson.Write(_data);
        if (saves.TrySave(Filename, json))
            _savedJson = json;
    }

    /// <summary>An orderly exit loses nothing.</summary>
    public void Dispose()
    {
        if (HasUnsavedChanges)
            SaveData();
    }

    protected void LoadData()
    {
        if (saves.Load<T>(Filename) is { } stored)
        {
            _data = stored;
            ValidateValues();
            _savedJson = SaveJson.Write(_data);
        }
        else
        {
            SetInitialValues();
            ValidateValues();
            SaveData();
        }
    }

    /// <summary>Fills the document on a first run, where zeros and empty lists will not do.</summary>
    protected virtual void SetInitialValues()
    {
    }

    /// <summary>Completes the document after every load.</summary>
    protected virtual void ValidateValues()
    {
    }
}
