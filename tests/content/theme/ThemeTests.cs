/*
 * Reads by reflection each public static sprite property in the assembly that holds Icons, and
 * checks that its getter returns a sprite.
 */
using Ringside.Content.Theme;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Theme;

public class ThemeTests
{
    [Fact]
    public void Every_sprite_that_the_content_names_exists()
    {
        using var host = new HeadlessHost();
        var named = typeof(Icons)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetProperties())
            .Where(property => property.PropertyType == typeof(Sprite) && property.GetMethod is { IsStatic: true })
            .ToList();

        // Assert.All passes on an empty list, so finding no property must fail here.
        Assert.NotEmpty(named);
        Assert.All(named, property => Assert.NotNull(property.GetValue(null)));
    }
}
