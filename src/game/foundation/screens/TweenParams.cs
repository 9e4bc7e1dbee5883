using Ringside.Engine.Tweens;

namespace _game.Scripts.Ui;

/// <summary>The settings of one tween: where it goes, in how many seconds, and at what pace.</summary>
public readonly record struct TweenParams(float Value, float Duration, Ease Ease);
