using _game.Scripts.Fight;
using Ringside.Content.Modelling;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Bags;

public enum BagMount
{
    /// <summary>Swings from a chain.</summary>
    Hanging,

    /// <summary>Rocks on a spring in its base.</summary>
    Standing,
}

/// <summary>
/// One kind of bag. It is drawn standing on the origin, with the boxer towards -x and the camera towards -z, and
/// fills a column <see cref="Radius"/> wide from the boxer's belt to his crown, however battered it is.
/// </summary>
public abstract class BagDesign
{
    public const int Stages = 3;

    /// <summary>The damage of the completed look; that of a stage is its index.</summary>
    public const int Wrecked = Stages;

    public const float Radius = 0.24f;

    /// <summary>Where a hanging bag's swivel is.</summary>
    public const float SwivelHeight = 2.4f;

    /// <summary>The angle, as <see cref="Hide"/> counts it, that both the boxer and the camera see well.</summary>
    protected const float Front = 32f;

    private readonly Lazy<BagMeshes> _meshes;

    protected BagDesign()
    {
        _meshes = new(() => new(this));
        Picture = new(
            SpriteName,
            new ModelTexture(512, 512, () => BagBuilder.Portrait(this)) { ViewAngles = new(8f, 14f, 0f) }
        );
    }

    public abstract PunchBagType Type { get; }

    public string SpriteName => $"bag_{Type}";

    /// <summary>What an offer shows.</summary>
    public Sprite Picture { get; }

    public virtual BagMount Mount => BagMount.Standing;

    /// <summary>Whether the rules pull it back by raising gravity.</summary>
    public virtual bool IsChainBag => false;

    /// <summary>How much a punch squashes it, as a share of its width.</summary>
    public virtual float Softness => 0.06f;

    public virtual float Gloss => 0.35f;

    /// <summary>Of the chips that fly when it breaks further.</summary>
    public abstract Color[] ChipColors { get; }

    internal BagMeshes Meshes => _meshes.Value;

    internal abstract void Draw(MeshBuilder mesh, int damage);

    /// <summary>What can be seen through; most bags have none.</summary>
    internal virtual void DrawGlass(MeshBuilder mesh, int damage) { }

    /// <summary>One of the kinds of piece that come loose, about a hand across and centred on the origin.</summary>
    internal abstract void DrawPiece(MeshBuilder mesh, int kind);

    /// <summary>The part that does not move.</summary>
    internal virtual void DrawFixture(MeshBuilder mesh)
    {
        if (Mount == BagMount.Hanging)
            mesh.Hanger();
        else
            mesh.Foot(Hardware.Iron);
    }
}
