using System.Text;

namespace Ringside.Engine.Storage;

/// <summary>
/// Lines of text in a file under <c>logs/</c>, written in the background and from any thread. A file that reaches
/// its size becomes "NAME.old", in place of the one before, and lines that a slow disk cannot take are dropped.
/// </summary>
public sealed class LineLog
{
    private readonly IDisk _disk;
    private readonly string _name;
    private readonly int _maxBytes;
    private readonly StringBuilder _waiting = new();
    private int _droppedLines;

    public LineLog(IDisk disk, string name, int maxBytes = 512 * 1024)
    {
        RelativePath.ThrowIfOutside(name);
        (_disk, _name, _maxBytes) = (disk, "logs/" + name, maxBytes);
    }

    public void Write(string line)
    {
        lock (_waiting)
        {
            var isWriteQueued = _waiting.Length > 0;
            if (isWriteQueued && _waiting.Length + line.Length >= _maxBytes)
                _droppedLines++;
            else
                _waiting.Append(line, 0, Math.Min(line.Length, _maxBytes)).Append('\n');
            if (isWriteQueued)
                return;
        }
        _disk.RunInBackground(WriteWaiting);
    }

    private void WriteWaiting()
    {
        string text;
        lock (_waiting)
        {
            text = _droppedLines > 0 ? $"{_waiting}({_droppedLines} lines dropped)\n" : _waiting.ToString();
            _waiting.Clear();
            _droppedLines = 0;
        }

        try
        {
            if (_disk.Append(_name, Encoding.UTF8.GetBytes(text)) >= _maxBytes)
                _disk.Move(_name, _name + ".old");
        }
        catch (Exception exception) when (DiskFailures.Include(exception))
        {
            DiskFailures.ReportWrite(_name, exception);
        }
    }
}
