/*
 * Draws three sprites through one camera and compares the order, place and flash of the quads that
 * result.
 */
namespace Brickvolley.Tests.Graphics;

public class WorldDrawingTests
{
    [Fact]
    public void Sprites_are_drawn_by_sorting_order_where_the_camera_sees_them_with_their_own_effects()
    {
        using var stage = new Stage();
        stage.Add(new Camera { HalfHeight = 9.6f }).Transform.Position = new Vector3(1, 0, -10);
        var sprite = Sprite.Of(new Texture(100, 100));
        var material = Material.WithEffects("Shared");
        stage.Add(new SpriteRenderer { Sprite = sprite, Material = material, SortingOrder = 1 })
            .Properties.Set(Material.FlashAmount, 0.8f);
        stage.Add(new SpriteRenderer { Sprite = sprite, Material = material })
            .Transform.Position = new Vector3(1, 2, 0);
        stage.Add(new SpriteRenderer { Sprite = sprite }).Owner.Active = false;

        var list = new DrawList();
        stage.Runtime.Draw(list);

        // A unit is 100 pixels here and the camera's centre falls on (540, 960). The sprite at (1,
        // 2) has its lower left corner at 540 - 50 and 960 + 200 - 50. It comes first by its
        // sorting order, and without flash although the material is shared.
        Assert.Equal(
            [(490f, 1110f, 0f), (390f, 910f, 0.8f)],
            list.Quads.ToArray()
                .Select(quad => (MathF.Round(quad.Corner.X), MathF.Round(quad.Corner.Y), quad.Paint.Flash)));
    }
}
