using _game.WyrPackages.com.zorvane.customcomponents;

namespace CommonPackageFiles.Scripts.UI;

/// <summary>The press animation with nothing to set. It plays on when its button is hidden.</summary>
public sealed class ButtonAnimator : PressAnimator;
