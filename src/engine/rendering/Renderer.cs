namespace Ringside.Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;

    /// <summary>The enabled renderers.</summary>
    public static Roster<Renderer> All { get; } = new();

    /// <summary>
    /// One for each sub-mesh, shared with whoever else uses them. Any further ones draw the whole mesh again on top.
    /// </summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material? Material
    {
        get => Materials.Count > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, which is first swapped for a copy that only this renderer uses.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = Material?.Clone() ?? new();
            return _ownMaterial;
        }
    }

    /// <summary>Only opaque materials cast one.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Among see-through things, higher orders draw later; equal ones draw from far to near.</summary>
    public int SortingOrder { get; set; }

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
