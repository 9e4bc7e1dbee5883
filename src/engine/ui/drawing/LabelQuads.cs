/*
 * Add goes over the laid-out letters up to three times, and the order in which it appends is the
 * drawing order. Shadows and outlines share AddUnderlay, which passes over inline sprites. Opacity
 * gives each layer the label's, the letter's and the letter colour's alpha multiplied together.
 */
namespace Ringside.Engine.Ui;

/// <summary>Turns a <see cref="Label"/> into quads: every shadow, then every outline, then every face, so none covers a face.</summary>
internal static class LabelQuads
{
    private const float MaxOutlineInEms = 0.2f;

    public static void Add(List<UiQuad> quads, Label label, Matrix3x2 toUi, Color color)
    {
        var layout = label.Layout;
        var outline = Math.Clamp(label.OutlineWidth / label.FontSize, 0f, MaxOutlineInEms);
        // The outline is in ems and follows the layout's font size by itself, but this offset must
        // be scaled: a label of size 40 laid out at 20 halves it.
        var shadowOffset = label.ShadowOffset * layout.FontSize / label.FontSize;

        // The layers beneath fade sooner than the faces, or they would darken them from behind.
        if (label.ShadowOffset != Vector2.Zero)
            AddUnderlay(label.ShadowColor, shadowOffset, fadePower: 3f);
        if (outline > 0f)
            AddUnderlay(label.OutlineColor, Vector2.Zero, fadePower: 2f);

        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.IsBlank || letter.Alpha == 0f)
                continue;
            // A letter's own colour takes the place of the label's, while an inline sprite stays
            // white to keep its texture's colours.
            var face = (letter.Sprite is null ? letter.Color ?? color.WithAlpha(1f) : Color.White).WithAlpha(
                Opacity(letter)
            );
            quads.Add(letter.Sprite is null ? Glyph(letter, face, Vector2.Zero) : InlineSprite(letter, face));
        }

        void AddUnderlay(Color tint, Vector2 offset, float fadePower)
        {
            foreach (ref readonly var letter in layout.Letters)
            {
                if (letter.IsBlank || letter.Alpha == 0f || letter.Sprite is not null)
                    continue;
                // At opacity 0.5 an opaque tint gives a shadow 0.125 and an outline 0.25, against
                // 0.5 for the face. Both are swollen, so the shadow matches the outlined letter.
                var faded = tint.WithAlpha(tint.A * MathF.Pow(Opacity(letter), fadePower));
                quads.Add(Glyph(letter, faded, offset) with { Swell = outline });
            }
        }

        float Opacity(in Letter letter) => color.A * letter.Alpha * (letter.Color?.A ?? 1f);

        UiQuad Glyph(in Letter letter, Color tint, Vector2 offset) =>
            new(toUi, new(label.ToLocal(letter.Pen) + offset, new(letter.Scale * layout.FontSize)), tint)
            {
                Glyph = letter.Character,
            };

        UiQuad InlineSprite(in Letter letter, Color tint)
        {
            var lineMiddle = (Font.Default.Ascent - Font.Default.Descent) / 2f;
            // Centres the sprite on the middle of the line: if that is 0.3 em up and the sprite 1
            // em high, its bottom lies 0.2 em below the baseline.
            var corner = letter.Pen + new Vector2(0f, (lineMiddle - Letter.SpriteHeight / 2f) * letter.Scale);
            var size = new Vector2(letter.Advance, Letter.SpriteHeight * letter.Scale) * layout.FontSize;
            var area = new Rect(label.ToLocal(corner), size);
            return new(toUi, area, tint)
            {
                Texture = letter.Sprite!.Texture,
                Source = new(0f, 0f, 1f, 1f),
                TextureSize = size,
                Bounds = area,
            };
        }
    }
}
