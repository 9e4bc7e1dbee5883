using Ringside.Engine.Tweens;

namespace Ringside.Engine.Ui;

/// <summary>How a <see cref="ScrollList"/> goes to a cell. The default is at once, to the start of the window.</summary>
public readonly record struct ScrollJump
{
    /// <summary>The point of the window to bring the cell to, as a fraction from its top or left.</summary>
    public float ViewOffset { get; init; }

    /// <summary>The point of the cell to bring there, as a fraction of its length.</summary>
    public float CellOffset { get; init; }

    /// <summary>Counts the gaps on both sides, or the padding at the list's ends, as part of the cell.</summary>
    public bool IncludeSpacing { get; init; }

    /// <summary>In real time. At 0 the jump is over, and its callback has run, before the call returns.</summary>
    public float Seconds { get; init; }

    public Ease Ease { get; init; }
}

public sealed partial class ScrollList
{
    private const float SnapSpeed = 400f;

    private static readonly ScrollJump Centred = new() { ViewOffset = 0.5f, CellOffset = 0.5f };

    private RunningJump? _jump;
    private bool _isSnapDue;

    /// <summary>After the player has scrolled, the list comes to rest with a cell in the middle of the window.</summary>
    public bool Snapping { get; set; }

    public bool IsJumping => _jump is not null;

    /// <summary>
    /// Scrolls to a cell, as near as the list's ends allow and by the shorter way round a loop. The player cannot
    /// interrupt it. Another jump, a reload or a new position does, and <paramref name="onComplete"/> is then dropped.
    /// </summary>
    public void JumpTo(int dataIndex, ScrollJump jump = default, Action? onComplete = null)
    {
        ReloadIfNeeded();
        UpdateRange();
        var target = CellCount > 0 ? PositionFor(Math.Clamp(dataIndex, 0, CellCount - 1), jump) : 0;
        if (Motion.IsEndless)
            target += Math.Round((Motion.Position - target) / _track.Period) * _track.Period;

        if (jump.Seconds > 0f)
        {
            _jump = new(Motion.Position, Motion.Clamp(target), jump, onComplete);
            return;
        }
        MoveTo(target);
        onComplete?.Invoke();
    }

    /// <summary>Glides to the cell nearest the middle of the window, or to one some way on from it.</summary>
    internal void Snap(int cellsOnward = 0)
    {
        _isSnapDue = false;
        if (CellCount == 0)
            return;
        var middle = Motion.Destination - Padding.Start(Direction) + ViewLength / 2f;
        Motion.GlideTo(PositionFor(_track.SlotAt(middle + _track.Spacing / 2f) + cellsOnward, Centred));
    }

    private void SnapWhenSlow()
    {
        if (Motion.IsHeld)
            _isSnapDue = Snapping;
        else if (_isSnapDue && MathF.Abs(Motion.Velocity) < SnapSpeed)
            Snap();
    }

    private double PositionFor(int slot, ScrollJump jump)
    {
        var (before, after) = (0f, 0f);
        if (jump.IncludeSpacing)
        {
            before = slot == 0 && !Loop ? Padding.Start(Direction) : _track.Spacing;
            after = slot == CellCount - 1 && !Loop ? Padding.End(Direction) : _track.Spacing;
        }
        var start = Padding.Start(Direction) + _track.StartOf(slot) - before;
        return start + jump.CellOffset * (before + _track.SizeOf(slot) + after) - jump.ViewOffset * ViewLength;
    }

    private void AdvanceJump()
    {
        var jump = _jump!;
        jump.Elapsed += Clock.RealDeltaTime;
        if (jump.Elapsed >= jump.Settings.Seconds)
        {
            MoveTo(jump.To);
            jump.OnComplete?.Invoke();
            return;
        }
        var progress = jump.Settings.Ease.Evaluate(jump.Elapsed / jump.Settings.Seconds);
        Motion.MoveTo(double.Lerp(jump.From, jump.To, progress));
        Show();
    }

    private sealed record RunningJump(double From, double To, ScrollJump Settings, Action? OnComplete)
    {
        public float Elapsed { get; set; }
    }
}
