/*
 * Each time the component is enabled, it loads the studio's sprite and a JSON settings text from
 * the resources and hands both to Show. Show turns the canvas on or off by whether there is a
 * sprite, then has the text parsed and the result applied. One flag in the settings decides the
 * camera's background, the height of the studio's logo and whether the publisher's pieces are
 * active.
 */
using System.Text.Json;
using Ringside.Engine.Assets;
using Ringside.Engine.Json;
using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace HalvexSDK;

/// <summary>Shows the studio's logo in the first scene: alone, or beneath the publisher's and on its colour.</summary>
public sealed class HalvexStudioLogoHelper : Component
{
    public const string LogoEditorSettingsResourcePath = "HalvexResources/LogoEditorSettings";
    public const float AnchoredYPellamLogo = -60f;
    public const float AnchoredYCustomLogo = 0f;

    private const string StudioLogoPath = "HalvexResources/StudioLogo";
    private const string Tag = nameof(HalvexStudioLogoHelper);

    public required Canvas canvas;
    public required Image logoImage;

    /// <summary>What makes up the publisher's logo.</summary>
    public List<SceneObject> pellamLogo = [];

    protected override void OnEnabled() =>
        Show(Resources.LoadSprite(StudioLogoPath), Resources.LoadText(LogoEditorSettingsResourcePath));

    internal void Show(Sprite? studioLogo, string? settingsJson)
    {
        // Checked before anything is touched, so a missing reference leaves the camera and the
        // publisher's logo as they were too.
        if (!canvas.Exists() || !logoImage.Exists())
        {
            HalvexLog.LogError(Tag, "Canvas or logoImage reference is missing.");
            return;
        }

        // An outermost canvas fills the screen by itself, so it needs no size, place or camera.
        canvas.SceneObject.Active = studioLogo is not null;
        if (studioLogo is null)
        {
            HalvexLog.Log(Tag, $"StudioLogo not found at Resources/{StudioLogoPath} — hiding canvas.");
        }
        else
        {
            logoImage.Sprite = studioLogo;
            HalvexLog.Log(Tag, "StudioLogo loaded. Applying branding from LogoEditorSettings.");
        }
        // Runs without a studio logo as well: the canvas is hidden then, but the background and
        // the publisher's pieces still follow the settings.
        ApplyBranding(ParseSettings(settingsJson));
    }

    private static LogoEditorSettingsModel ParseSettings(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            HalvexLog.Log(Tag, "LogoEditorSettings is missing or empty. Using defaults.");
        try
        {
            // A null result and a JsonException both end in a new model, whose field initialisers
            // are the defaults. Any other exception passes to the caller.
            return RecordJson.Read<LogoEditorSettingsModel>(json) ?? new();
        }
        catch (JsonException exception)
        {
            HalvexLog.LogError(Tag, "Failed to parse LogoEditorSettings: " + exception.Message);
            return new();
        }
    }

    private void ApplyBranding(LogoEditorSettingsModel settings)
    {
        var showsPellam = settings.isPellamLogoEnabled;
        if (Camera.Main is { } camera)
        {
            camera.ClearMode = ClearMode.Color;
            camera.BackgroundColor = showsPellam
                ? HalvexBrandingDefaults.PellamBackgroundColor
                : settings.backgroundColor;
        }
        else
        {
            HalvexLog.Log(Tag, "The main camera is missing, so the background keeps its colour.");
        }

        var logo = logoImage.RectTransform;
        // Only Y changes, to -60 with the publisher's logo or 0 without; X stays as the scene has
        // it.
        logo.AnchoredPosition = logo.AnchoredPosition with
        {
            Y = showsPellam ? AnchoredYPellamLogo : AnchoredYCustomLogo,
        };

        if (pellamLogo.Count == 0)
            HalvexLog.Log(Tag, "pellamLogo list is empty.");
        // Set both ways, so pieces left active in the scene are switched off when the flag is
        // false. Pieces that no longer exist are passed over.
        foreach (var piece in pellamLogo.Where(piece => piece.Exists()))
            piece.Active = showsPellam;
    }

    public sealed class LogoEditorSettingsModel
    {
        public bool isPellamLogoEnabled = HalvexBrandingDefaults.PellamLogoEnabledByDefault;

        /// <summary>Used only without the publisher's logo.</summary>
        public Color backgroundColor = HalvexBrandingDefaults.PellamBackgroundColor;
    }
}
