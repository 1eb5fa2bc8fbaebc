namespace Thistledown.Game.State.Saving;

/// <summary>
/// The owner of one saved document. Its constructor calls <see cref="LoadData"/> once its own fields are set. Besides the
/// owner's own save points, a change it marks with <see cref="MarkChanged"/> is written within a second, any other change
/// within a round of the folder's comparisons, and everything at an orderly exit.
/// </summary>
public abstract class AbstractSerializableController<T>(SaveFolder saves) : IDisposable where T : SavedDocument, new()
{
    protected T _data = new();

    private string? _savedJson;
    private bool _isMarked;

    public abstract string Filename { get; }

    protected bool HasUnsavedChanges => SaveJson.Write(_data) != _savedJson;

    /// <summary>Writes the whole document. If the disk refuses, that is logged and the next check tries again.</summary>
    public void SaveData()
    {
        var json = SaveJson.Write(_data);
        _isMarked = !saves.TrySave(Filename, json);
        if (!_isMarked)
            _savedJson = json;
    }

    public void Dispose() => SaveIfChanged();

    protected void LoadData()
    {
        if (saves.Load<T>(Filename) is { } stored)
        {
            _data = stored;
            ValidateValues();
            // What was mended on loading is written with the next change, so a run that changes nothing writes nothing.
            _savedJson = SaveJson.Write(_data);
        }
        else
        {
            SetInitialValues();
            ValidateValues();
            SaveData();
        }

        saves.Watch(SaveIfMarked, SaveIfChanged);
    }

    /// <summary>Has a change that no save point writes reach the disk at the folder's next check, which costs next to nothing.</summary>
    protected void MarkChanged() => _isMarked = true;

    /// <summary>Fills the document on a first run, where zeros and empty lists will not do.</summary>
    protected virtual void SetInitialValues()
    {
    }

    /// <summary>Completes the document after every load.</summary>
    protected virtual void ValidateValues()
    {
    }

    private void SaveIfMarked()
    {
        if (_isMarked)
            SaveData();
    }

    private void SaveIfChanged()
    {
        if (HasUnsavedChanges)
            SaveData();
    }
}
