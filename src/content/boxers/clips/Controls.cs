namespace Ringside.Content.Boxers;

/// <summary>The names of what clips move besides the trunk's bones: the objects that the limbs reach for.</summary>
internal static class Controls
{
    public static string Glove(Bone hand) => $"{hand} target";

    public static string Elbow(Bone hand) => $"{hand} bend";

    public static string Toe(Bone foot) => $"{foot} pivot";

    /// <summary>The animator parameter that carries <see cref="Arm.Strike"/>.</summary>
    public static string Strike(Bone hand) => $"{hand} strike";
}
