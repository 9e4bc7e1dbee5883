namespace Ringside.Desktop.Drawing.Ui;

/// <summary>
/// Finds room for rectangles in a page as they come: each goes into the free rectangle that it fits most
/// tightly, and the room left beside and above it becomes two free rectangles of their own.
/// </summary>
internal sealed class AtlasPacker(int width, int height)
{
    private readonly List<PixelRect> _free = [new(0, 0, width, height)];

    public AtlasPacker(int size)
        : this(size, size) { }

    /// <returns>The corner of the room, or null when there is none.</returns>
    public (int X, int Y)? Reserve(int width, int height)
    {
        var (best, leastLeft) = (-1, int.MaxValue);
        for (var i = 0; i < _free.Count; i++)
        {
            var free = _free[i];
            if (width > free.Width || height > free.Height)
                continue;
            var left = Math.Min(free.Width - width, free.Height - height);
            if (left < leastLeft)
                (best, leastLeft) = (i, left);
        }
        if (best < 0)
            return null;

        var room = _free[best];
        _free.RemoveAt(best);
        var (beside, above) = (room.Width - width, room.Height - height);
        // The cut runs along the shorter leftover, so that the larger one stays whole for large pictures.
        if (beside >= above)
        {
            Keep(new(room.X + width, room.Y, beside, room.Height));
            Keep(new(room.X, room.Y + height, width, above));
        }
        else
        {
            Keep(new(room.X, room.Y + height, room.Width, above));
            Keep(new(room.X + width, room.Y, beside, height));
        }
        return (room.X, room.Y);
    }

    private void Keep(PixelRect free)
    {
        if (free.Width > 0 && free.Height > 0)
            _free.Add(free);
    }
}
