using _game.Scripts.Utility;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Survival;

/// <summary>A reward as a small view shows it: a picture at a size, and its text as coins or as a name.</summary>
public sealed class UiReward
{
    public Sprite? RewardSprite;
    public string RewardText = "";

    /// <summary>Only its local scale's x and y are read, as the picture's size.</summary>
    public TransformSerializable TransformSerializable;
    public bool IsCoin;
}
