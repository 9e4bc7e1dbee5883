namespace Ringside.Engine.Storage;

/// <summary>One run's preferences, and their hand-over from the main thread to the disk's.</summary>
internal sealed class PreferenceStore
{
    private readonly IDisk _disk;
    private readonly SaveFile _file;
    private readonly Dictionary<string, PreferenceValue> _values;
    private readonly Action _writeSnapshot;
    private readonly Lock _handOver = new();

    // The main thread fills one list while the other is written. Saves that outrun the disk merge into the newest.
    private List<KeyValuePair<string, PreferenceValue>> _snapshot = [];
    private List<KeyValuePair<string, PreferenceValue>> _beingWritten = [];
    private bool _isWriteQueued;
    private volatile bool _needsSaving;

    public PreferenceStore(IDisk disk)
    {
        (_disk, _file) = (disk, new(disk));
        _values = _file.Load();
        _writeSnapshot = WriteSnapshot;
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public PreferenceValue? Find(string key, PreferenceKind kind) =>
        _values.TryGetValue(key, out var value) && value.Kind == kind ? value : null;

    public void Set(string key, PreferenceValue value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        _needsSaving = true;
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
            _needsSaving = true;
    }

    public void DeleteAll()
    {
        if (_values.Count > 0)
            _needsSaving = true;
        _values.Clear();
    }

    public void Save()
    {
        if (!_needsSaving)
            return;
        _needsSaving = false;

        lock (_handOver)
        {
            _snapshot.Clear();
            _snapshot.AddRange(_values);
            if (_isWriteQueued)
                return;
            _isWriteQueued = true;
        }
        _disk.RunInBackground(_writeSnapshot);
    }

    public void SaveNow()
    {
        // A write that is under way may yet fail, and then has to be made again.
        _disk.WaitForBackground();
        Save();
        _disk.WaitForBackground();
    }

    private void WriteSnapshot()
    {
        lock (_handOver)
            (_snapshot, _beingWritten, _isWriteQueued) = (_beingWritten, _snapshot, false);
        if (!_file.TryWrite(_beingWritten))
            _needsSaving = true;
    }
}
