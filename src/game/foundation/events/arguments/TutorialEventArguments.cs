/*
 * Tells observers of tutorial_started and tutorial_complated which tutorial is meant.
 */
using _game.Scripts.Tutorial;

namespace _game.WyrPackages.EventSystem.EventArgumentsImp;

public sealed class TutorialEventArguments : EventArguments
{
    public required TutorialType TutorialType;
}
