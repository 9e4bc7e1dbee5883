using _game.Scripts.Fight;
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui;

/// <summary>The row of cells from the last boss to the next one, with a line that fills toward the current level.</summary>
public sealed class ProgressBarController : Component
{
    private const float FillPerCell = 0.25f;

    public required Image m_fillImage;

    /// <summary>From left to right.</summary>
    public List<ProgressBarItem> m_progressItemList = [];

    public void Init()
    {
        var level = MatchManager.Instance.GetLevel();
        var count = m_progressItemList.Count;
        if (count == 0)
            return;
        var position = level % count;
        for (var i = 0; i < count; i++)
        {
            var cell = m_progressItemList[i];
            if (i + 1 == MatchManager.Instance.BossRange)
            {
                cell.Init(ProgressBarItem.View.Boss, 0, i == position);
                if (i == position)
                    m_fillImage.FillAmount = 1f;
                continue;
            }

            var number = level + i - position + 1;
            if (i > position)
                cell.Init(ProgressBarItem.View.Next, number, false);
            else if (i == position)
            {
                cell.Init(ProgressBarItem.View.Current, number, false);
                m_fillImage.FillAmount = position * FillPerCell;
            }
            else
                cell.Init(ProgressBarItem.View.Eliminated, number, false);
        }
    }
}
