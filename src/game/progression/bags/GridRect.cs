using Ringside.Engine.Ui;

namespace _game.Scripts.Progression;

/// <summary>The rows of cells that opened cards are laid into. Cell i lies in row i / columns, column i % columns.</summary>
public sealed class GridRect : Component
{
    public int m_columnCount = 1;

    /// <summary>Top row first; every child of a row is one cell, in column order.</summary>
    public required RectTransform[] m_rows;

    private int Columns => Math.Max(m_columnCount, 1);

    /// <summary>
    /// Switches on the rows and cells that <paramref name="count"/> cards need. A count that fills its last row exactly
    /// also switches on the next row, with all of its cells off.
    /// </summary>
    public void SetPositionCount(int count)
    {
        for (var row = 0; row < m_rows.Length; row++)
        {
            var isOn = row <= count / Columns;
            m_rows[row].SceneObject.Active = isOn;
            if (!isOn)
                continue;
            var cells = m_rows[row];
            for (var column = 0; column < cells.Children.Count; column++)
                cells.Children[column].SceneObject.Active = row * Columns + column < count;
        }
    }

    /// <summary>The world position of a cell.</summary>
    public Vector2 GetPosition(int index)
    {
        var cell = m_rows[index / Columns].Children[index % Columns];
        return new(cell.Position.X, cell.Position.Y);
    }
}
