using _game.Scripts.Fight;

namespace Ringside.Content.Boxers;

/// <summary>A whole boxer as far as the eye goes: a model on a rig, waiting for the rules to be added to his root.</summary>
public sealed record Boxer(BoxerRig Rig, BoxerFigure Figure)
{
    public SceneObject Root => Rig.SceneObject;

    /// <summary>Builds him outside the scene. His ragdoll keeps fitting him, whoever changes his look later.</summary>
    /// <param name="look">Null leaves every blend shape at 0.</param>
    /// <param name="outfit">What he wears, unless the rules are to dress him.</param>
    public static Boxer Build(string name, BoxerBlendData? look = null, params IEnumerable<GearModel> outfit)
    {
        var rig = RigBuilder.Build(name);
        var figure = BoxerModel.Attach(rig.Model, [.. BoxerSkeleton.Bones.Select(bone => rig[bone])]);
        rig.SceneObject.Add(new ColliderFit(rig, figure.Body, BoxerModel.MeasuredBody));
        if (look is not null)
            figure.Show(look);
        figure.Wear(outfit);
        return new(rig, figure);
    }
}
