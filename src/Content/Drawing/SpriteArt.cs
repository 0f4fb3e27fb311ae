/*
 * Draws icons and faces on a Canvas2D by stacking filled shapes, so the order of calls decides
 * what covers what. Colours and emblem come from the hash of the name, and no state is kept
 * between calls. Icon calls Outline twice, for a dark rim and a smaller fill, and then lays an
 * emblem on top; Portrait layers hair, head, eyes and mouth. Sizes are fractions of the canvas
 * width, which suits a square canvas, and Y grows downward.
 */
using System.Numerics;
using Selk.Content.Naming;
using Selk.Platform.Maths;

namespace Selk.Content.Drawing;

/// <summary>
/// The pictures of the shared sprites: each is a shape of its kind (disc, rounded square, star, shield, hexagon)
/// in colours from the sprite name's hash, with an emblem inside, so that every name has its own picture.
/// </summary>
public static class SpriteArt
{
    /// <summary>The colour a name's hash gives, bright and saturated.</summary>
    public static Color HueOf(string name, int shift = 0)
    {
        // Hue, saturation and value read the hash from bits 0, 9 and 17 upward, giving saturation
        // 0.55 to 0.94 and value 0.75 to 0.99. A shift moves all three windows, so one name can
        // yield a second colour.
        var hash = StableHash.Of(name) >> shift;
        return FromHsv((hash % 360) / 360f, 0.55f + (hash >> 9) % 40 / 100f, 0.75f + (hash >> 17) % 25 / 100f);
    }

    /// <summary>A colour from hue, saturation and value, all 0..1.</summary>
    public static Color FromHsv(float h, float s, float v)
    {
        // The remainder folds h = 1 back to sector 0, the same red as h = 0. For h = 0.5, i is 3
        // and f is 0, which gives (p, v, v), a cyan.
        var i = (int)MathF.Floor(h * 6) % 6;
        var f = h * 6 - MathF.Floor(h * 6);
        var (p, q, t) = (v * (1 - s), v * (1 - f * s), v * (1 - (1 - f) * s));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    /// <summary>Draws the icon of <paramref name="name"/> filling the canvas.</summary>
    public static void Icon(Canvas2D c, string name, ESpriteShape shape)
    {
        var size = c.Width;
        var centre = new Vector2(size / 2f);
        var r = size * 0.44f;
        var main = HueOf(name);
        var dark = new Color(main.R * 0.55f, main.G * 0.55f, main.B * 0.55f);
        Outline(c, shape, centre, r, dark);
        Outline(c, shape, centre, r * 0.86f, main);
        var hash = StableHash.Of(name);
        var emblem = (hash >> 24) % 4;
        var light = new Color(1f, 1f, 1f, 0.9f);
        _ = emblem switch
        {
            0 => c.Polygon(centre, r * 0.45f, 5, light, 0.45f),
            1 => c.Ring(centre, r * 0.35f, r * 0.14f, light),
            2 => c.Polygon(centre, r * 0.45f, 3 + (int)(hash % 4), light),
            _ => c.Circle(centre, r * 0.3f, light).Circle(centre, r * 0.15f, HueOf(name, 5)),
        };
        c.Circle(centre - new Vector2(r * 0.45f, r * 0.45f), r * 0.12f, new Color(1, 1, 1, 0.5f));
    }

    /// <summary>Fills <paramref name="shape"/> around <paramref name="centre"/>.</summary>
    public static void Outline(Canvas2D c, ESpriteShape shape, Vector2 centre, float r, Color colour)
    {
        switch (shape)
        {
            case ESpriteShape.Square:
                c.RoundedBox(centre - new Vector2(r), centre + new Vector2(r), r * 0.25f, colour);
                break;
            case ESpriteShape.Star:
                c.Polygon(centre, r, 5, colour, 0.55f);
                break;
            case ESpriteShape.Hexagon:
                c.Polygon(centre, r, 6, colour);
                break;
            case ESpriteShape.Shield:
                // The box spans y from -r to 0.2r about the centre. The triangle is centred 0.15r
                // lower with radius 0.85r, so the shield reaches no lower than y = r.
                c.RoundedBox(centre - new Vector2(r * 0.8f, r), centre + new Vector2(r * 0.8f, r * 0.2f), r * 0.2f, colour);
                c.Polygon(centre + new Vector2(0, r * 0.15f), r * 0.85f, 3, colour, 1f, MathF.PI);
                break;
            default:
                c.Circle(centre, r, colour);
                break;
        }
    }

    /// <summary>A face: a head of the character's colour, hair, eyes and a mouth set by the expression index.</summary>
    public static void Portrait(Canvas2D c, string character, int expression)
    {
        var size = c.Width;
        var centre = new Vector2(size / 2f, size * 0.55f);
        var skin = FromHsv(0.07f, 0.35f + StableHash.Of(character) % 30 / 100f, 0.95f);
        var hair = HueOf(character);
        // Hair goes first because the head must cover its middle: hair starts at 0.14 of the
        // height and the head at 0.25, while their lower edges nearly meet.
        c.Circle(new Vector2(size / 2f, size * 0.5f), size * 0.36f, hair);
        c.Circle(centre, size * 0.3f, skin);
        var eyeY = centre.Y - size * 0.05f;
        var eye = new Color(0.1f, 0.1f, 0.12f);
        // Dividing the vertical offset by 0.5 doubles it, so the eye comes out half as tall at the
        // same width.
        var squint = expression is 2 or 6 ? 0.5f : 1f;
        c.Fill(p => Vector2.Distance(new Vector2(p.X, centre.Y + (p.Y - eyeY) / squint), new Vector2(centre.X - size * 0.1f, centre.Y)) - size * 0.035f, eye);
        c.Fill(p => Vector2.Distance(new Vector2(p.X, centre.Y + (p.Y - eyeY) / squint), new Vector2(centre.X + size * 0.1f, centre.Y)) - size * 0.035f, eye);
        var mouth = centre + new Vector2(0, size * 0.13f);
        var curve = expression switch { 2 => 0.06f, 3 or 4 => -0.05f, 5 => 0f, 6 => -0.03f, _ => 0.03f };
        if (expression == 5)
        {
            c.Circle(mouth, size * 0.045f, eye);
        }
        else
        {
            // A band around a parabola whose ends stay at mouth.Y while its middle moves by curve
            // * size, downward for a positive curve, which makes a smile. At size 100 and curve
            // 0.06 the middle lies 6 pixels lower.
            c.Fill(p => MathF.Abs(p.Y - (mouth.Y + curve * size * (1 - MathF.Pow((p.X - mouth.X) / (size * 0.1f), 2)))) - size * 0.012f, eye, mouth.X - size * 0.1f, mouth.Y - size * 0.08f, mouth.X + size * 0.1f, mouth.Y + size * 0.08f);
        }

        if (expression == 1)
        {
            c.Circle(centre + new Vector2(size * 0.3f, -size * 0.3f), size * 0.06f, new Color(1, 1, 1, 0.9f));
        }
    }
}
