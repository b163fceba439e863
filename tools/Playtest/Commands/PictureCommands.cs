/*
 * Renders the models behind the worlds' sprites and saves each as a PNG with an ink outline.
 * Render builds a model for each pose, has the window draw it smaller than the sprite, and passes
 * the picture to Outlined. That makes a larger picture, taking its colour from Sample and its
 * opacity from Reach.
 */
using Pithead.Content;
using Pithead.Desktop;

namespace Pithead.Playtest;

/// <summary>Makes the sprites that are pictures of models.</summary>
public static class PictureCommands
{
    private const int Channels = 4;
    private const int OutlinePixels = 7;

    /// <summary>Renders every world's machine icons and map picture into a folder.</summary>
    [Command("pictures")]
    public static void Render(GameDriver game, string folder)
    {
        foreach ((string sprite, Pose pose) in WorldSprites.Worlds.SelectMany(WorldModels.Pictures))
        {
            var model = new Node(sprite);
            pose.Build(model);
            // Leaves room for the outline on both sides: a size of 128 renders at 114, and
            // Outlined adds the 14 back.
            int side = pose.Size - 2 * OutlinePixels;
            Outlined(game.Window.RenderModel(model, side, side, pose.Pitch, pose.Yaw)).Save(Path.Combine(folder, sprite + ".png"));
        }
    }

    /// <summary>Lays the picture over a line of ink, like the one around every drawn icon.</summary>
    private static Picture Outlined(Picture plain)
    {
        var result = new Picture(plain.Width + 2 * OutlinePixels, plain.Height + 2 * OutlinePixels);
        // Scaled to the 0 to 255 range of the picture's bytes, so that the two can be blended.
        Vector3 ink = new Vector3(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B) * byte.MaxValue;
        for (int y = 0; y < result.Height; y++)
        {
            for (int x = 0; x < result.Width; x++)
            {
                Vector4 pixel = Sample(plain, x - OutlinePixels, y - OutlinePixels);
                float cover = pixel.W / byte.MaxValue;
                // Where the model is clear the colour is pure ink, where it is solid the model's
                // own. The opacity is never below the pixel's own, as Reach includes the pixel
                // itself at full weight.
                var color = new Vector4(Vector3.Lerp(ink, pixel.AsVector3(), cover), Reach(plain, x - OutlinePixels, y - OutlinePixels));
                for (int channel = 0; channel < Channels; channel++)
                {
                    result.Pixels[(y * result.Width + x) * Channels + channel] = (byte)MathF.Round(color[channel]);
                }
            }
        }

        return result;
    }

    /// <summary>The strongest opacity within the outline's width of a pixel.</summary>
    private static float Reach(Picture plain, int x, int y)
    {
        float strongest = 0f;
        for (int dy = -OutlinePixels; dy <= OutlinePixels; dy++)
        {
            for (int dx = -OutlinePixels; dx <= OutlinePixels; dx++)
            {
                // Rounds the outline and softens its rim: the weight is 1 up to a distance of 6.5,
                // 0.5 at 7 and 0 from 7.5, so the corners of the square count for nothing.
                float softEdge = Maths.Clamp01(OutlinePixels + 0.5f - MathF.Sqrt(dx * dx + dy * dy));
                strongest = MathF.Max(strongest, softEdge * Sample(plain, x + dx, y + dy).W);
            }
        }

        return strongest;
    }

    /// <summary>
    /// Reads as transparent outside the picture, which lets the callers go past its edges without
    /// checks.
    /// </summary>
    private static Vector4 Sample(Picture picture, int x, int y) =>
        x >= 0 && y >= 0 && x < picture.Width && y < picture.Height && picture[x, y] is var pixel
            ? new Vector4(pixel[0], pixel[1], pixel[2], pixel[3])
            : Vector4.Zero;
}
