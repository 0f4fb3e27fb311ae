/*
 * Builds three asset bundles from sprites drawn in code and synthesised sounds. Each build method
 * opens its own writer, fills sprite sheets through drawing callbacks, writes each sheet once its
 * sprites are added, and calls the writer's Build last, so no state passes between them. Core
 * takes its sprite list from CoreSheets, its menu art from MenuSheet and its audio bytes from
 * Sound. Sprite names and paths come from enum members and content names, so renaming one of those
 * changes the key in the bundle. Core is marked local, the other two remote.
 */
using System.Numerics;
using Selk.Content.Audio;
using Selk.Content.Drawing;
using Selk.Content.Homes;
using Selk.Platform.Bundles;
using Selk.Platform.Maths;
using ServerData;
using ServerData.Bundles;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.Episodes;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace Selk.Content.Building;

/// <summary>
/// The shared bundles: Core (sprite sheets, sounds, dialogue assets), CoreEpisodes (episode colours and the homes'
/// 2D pictures) and DialogueCharacters (a portrait per character and expression).
/// </summary>
public static class SharedBundles
{
    /// <summary>The side of a sprite cell.</summary>
    public const int Cell = 64;

    /// <summary>The sheets of Core: texture path, then the sprite names drawn on it with their shapes.</summary>
    public static IReadOnlyList<(string Texture, IReadOnlyList<(string Name, ESpriteShape Shape)> Sprites)> CoreSheets()
    {
        // Makes one "prefix_member" name for each enum value but zero. The conversion to a 64-bit
        // integer is there because a generic enum cannot be cast to a number directly.
        static IReadOnlyList<(string, ESpriteShape)> Of<T>(string prefix, ESpriteShape shape, Func<T, bool>? keep = null)
            where T : struct, Enum =>
            [.. Enum.GetValues<T>().Where(v => Convert.ToInt64(v, System.Globalization.CultureInfo.InvariantCulture) != 0 && (keep?.Invoke(v) ?? true)).Select(v => ($"{prefix}_{v}", shape))];

        // Copied into a list because the per-part names below are appended to the same sheet.
        var taskIcons = new List<(string, ESpriteShape)>(Of<EEpisodeTaskId>("EpisodeTask", ESpriteShape.Square));
        // A task id may occur more than once over all episodes; DistinctBy keeps the first, so its
        // part names are added once.
        foreach (var task in EpisodeCatalog.All.SelectMany(e => e.AllTasks).OfType<CStaticPartEpisodeTask>().DistinctBy(t => t.Id))
        {
            // These come on top of the task's plain icon: with four part models a task would have
            // five sprites.
            taskIcons.AddRange(EpisodeHomeBundles.PartModels.Select(part => ($"EpisodeTask_{task.Id}_{part}", ESpriteShape.Square)));
        }

        // Unboxing straight to int works only while the enum's underlying type is int; another
        // type would throw InvalidCastException here.
        var storage = Enum.GetValues<EStorageWarsItem>().Where(v => (int)(object)v != 0).ToList();
        // Each crate yields four sprites below: the whole crate and fragments numbered 1 to 3.
        var crates = Enum.GetValues<ECrateVisual>().Where(v => (int)(object)v != 0).ToList();
        var infinity = Enum.GetValues<EInfinityEventId>().Where(v => v != EInfinityEventId.None).ToList();
        return
        [
            ("Sprites/Entities", Of<EValueEntity>("Entity", ESpriteShape.Disc)),
            ("Sprites/EpisodeTasks", taskIcons),
            ("Sprites/Profile", [.. Of<EAvatarIcon>("Avatar", ESpriteShape.Disc), .. Of<EFrameIcon>("Frame", ESpriteShape.Hexagon), .. Of<EBadge>("Badge", ESpriteShape.Star)]),
            ("Sprites/TeamLogos", Of<ETeamLogo>("TeamLogo", ESpriteShape.Shield)),
            ("Sprites/Events",
            [
                .. Of<ETripleMatchBonus>("ContinueBonus", ESpriteShape.Star),
                .. storage.Select(v => ($"StorageWars_{v}", ESpriteShape.Square)),
                .. storage.Select(v => ($"StorageWarsSilhouette_{v}", ESpriteShape.Square)),
                .. crates.Select(v => ($"Crate_{v}", ESpriteShape.Square)),
                .. crates.SelectMany(v => Enumerable.Range(1, 3).Select(i => ($"Crate_{v}_Fragment{i}", ESpriteShape.Hexagon))),
                .. infinity.SelectMany(v => (string[])[$"InfinityEvent_{v}_ItemIcon", $"InfinityEvent_{v}_StartEventBg", $"InfinityEvent_{v}_InProgressEventBg"]).Select(n => (n, ESpriteShape.Square)),
                .. GoodsSortBundles.Specials.Select(v => (GoodsSortBundles.SpecialName(v), ESpriteShape.Disc)),
            ]),
        ];
    }

    /// <summary>Every sound of Core by name.</summary>
    public static IEnumerable<string> SoundNames() =>
        [.. ContentNames.TripleMatchSounds, .. ContentNames.TovarnSounds, .. ContentNames.GlobalEpisodeSounds, .. ContentNames.OtherSounds, .. ContentNames.Music];

    /// <summary>The path of a sound in Core.</summary>
    public static string SoundPath(string name) => $"Audio/{name}";

    /// <summary>The shared bundle, shipped with the client.</summary>
    public static ContentBundle BuildCore()
    {
        // The sheets, menu templates, sounds and dialogue assets all go into this one writer, so
        // their paths share one namespace.
        var writer = new BundleWriter(nameof(EBundleId.Core), (int)EBundleId.Core);
        foreach (var (texture, sprites) in CoreSheets())
        {
            var sheet = new SpriteSheet(Cell);
            foreach (var (name, shape) in sprites)
            {
                // The name prefix alone selects the silhouette drawing, so it must stay equal to
                // the one CoreSheets uses.
                if (name.StartsWith("StorageWarsSilhouette_", StringComparison.Ordinal))
                {
                    // A flat, dark, partly transparent fill replaces the icon art. The size passed
                    // is 64 × 0.44 = 28.16 pixels around the cell's centre.
                    sheet.Add(name, c => SpriteArt.Outline(c, shape, new Vector2(Cell / 2f), Cell * 0.44f, new Color(0.15f, 0.15f, 0.2f, 0.85f)));
                }
                else
                {
                    sheet.Add(name, c => SpriteArt.Icon(c, name, shape));
                }
            }

            sheet.WriteTo(writer, texture);
        }

        // Written under the same SheetPath that the menu templates put in their "Sheet" reference;
        // writing it elsewhere would leave that reference pointing at nothing.
        MenuSheet().WriteTo(writer, MenuTemplates.SheetPath);
        MenuTemplates.AddTo(writer, EBundleId.Core);
        foreach (var name in SoundNames())
        {
            writer.AddAudioClip(SoundPath(name), Sound(name));
        }

        DialogueAssets.AddTo(writer);
        return new ContentBundle(EBundleId.Core, writer.Name, EBundleType.Local, writer.Build());
    }

    /// <summary>The episode colours and the homes' 2D pictures.</summary>
    public static ContentBundle BuildCoreEpisodes()
    {
        var writer = new BundleWriter(nameof(EBundleId.CoreEpisodes), (int)EBundleId.CoreEpisodes);
        var sheet = new SpriteSheet(Cell);
        // The zero value gets no sprite and no textures.
        foreach (var colour in Enum.GetValues<EEpisodeColor>().Where(c => (int)c != 0))
        {
            var name = colour.ToString();
            sheet.Add($"EpisodeColor_{name}", c => SpriteArt.Outline(c, ESpriteShape.Disc, new Vector2(Cell / 2f), Cell * 0.42f, SpriteArt.HueOf(name)));
            // With radius 0 the box fills the picture to its edge: the centre of an edge pixel
            // lies 0.5 inside, so its coverage is 0.5 + 0.5 = 1 and no border pixel is left half
            // transparent.
            var albedo = new Canvas2D(32, 32).RoundedBox(Vector2.Zero, new Vector2(32), 0, SpriteArt.HueOf(name));
            writer.AddTexture($"EpisodeColors/{name}/Albedo", ImageCodec32(albedo));
            // The fill is the same for every colour; only the path differs.
            var pack = new Canvas2D(32, 32).RoundedBox(Vector2.Zero, new Vector2(32), 0, new Color(0.5f, 0.5f, 1f));
            writer.AddTexture($"EpisodeColors/{name}/PackMap", ImageCodec32(pack));
        }

        sheet.WriteTo(writer, "Sprites/EpisodeColors");
        foreach (var episode in EpisodeCatalog.WithHomes)
        {
            // Each episode gets two pictures, for example "Episodes/{id}/BaseVisual2d" holding the
            // sprite "{id}_Base".
            foreach (var finished in (ReadOnlySpan<bool>)[false, true])
            {
                var path = $"Episodes/{episode.Id}/{(finished ? "Finished" : "Base")}Visual2d";
                // The sprite rectangle is fixed at 256 by 256 pixels with a central pivot, so a
                // change to the picture's size must be matched here.
                writer.AddTexture(path, EpisodeHomeBundles.Picture(episode, finished), new SpriteDefinition($"{episode.Id}_{(finished ? "Finished" : "Base")}", new Rect(0, 0, 256, 256), Vector4.Zero, new Vector2(0.5f, 0.5f)));
            }
        }

        return new ContentBundle(EBundleId.CoreEpisodes, writer.Name, EBundleType.Remote, writer.Build());
    }

    /// <summary>The portraits of every character in every expression.</summary>
    public static ContentBundle BuildDialogueCharacters()
    {
        var writer = new BundleWriter(nameof(EBundleId.DialogueCharacters), (int)EBundleId.DialogueCharacters);
        foreach (var character in ContentNames.Characters)
        {
            // Portraits use 128-pixel cells instead of Cell, with one sheet per character.
            var sheet = new SpriteSheet(128);
            for (var e = 0; e < ContentNames.Expressions.Count; e++)
            {
                // A for loop has one variable shared by all lambdas, so each callback captures its
                // own copy; otherwise a callback run after the loop would see the final count
                // instead of its index.
                var expression = e;
                sheet.Add($"{character}_{ContentNames.Expressions[e]}", c => SpriteArt.Portrait(c, character, expression));
            }

            sheet.WriteTo(writer, $"Characters/{character}");
        }

        return new ContentBundle(EBundleId.DialogueCharacters, writer.Name, EBundleType.Remote, writer.Build());
    }

    private static byte[] ImageCodec32(Canvas2D canvas) => Selk.Platform.Images.ImageCodec.EncodePng(canvas.Width, canvas.Height, canvas.ToRgba32());

    /// <summary>
    /// Returns the audio bytes for a name: music is recognised by its list, and other names are
    /// sorted into a kind by their text.
    /// </summary>
    private static byte[] Sound(string name)
    {
        // Tested first, so a music title containing a word such as "Win" is not turned into an
        // effect.
        if (ContentNames.Music.Contains(name))
        {
            return SoundSynth.Music(name);
        }

        // The first matching case wins and matching is case-sensitive, so order matters:
        // "WindowWash" would be a Jingle, because "Win" is tested before "Wash". A name that
        // matches nothing becomes a Tone.
        var kind = name switch
        {
            _ when name.Contains("Click", StringComparison.Ordinal) || name == "Typing" => ESoundKind.Click,
            _ when name.Contains("Win", StringComparison.Ordinal) || name.Contains("Reward", StringComparison.Ordinal) || name == "JingleWin" => ESoundKind.Jingle,
            _ when name.Contains("Lose", StringComparison.Ordinal) || name == "GameFail" => ESoundKind.Sad,
            _ when name is "Confetti" or "Fireworks" or "ClearAll" => ESoundKind.Burst,
            _ when name.Contains("Spray", StringComparison.Ordinal) || name.Contains("Wrench", StringComparison.Ordinal) || name.Contains("Wash", StringComparison.Ordinal) || name.Contains("Shake", StringComparison.Ordinal) || name == "Polish" || name == "Hydraulics" || name == "BoosterShuffle" => ESoundKind.Noise,
            _ when name.Contains("Advance", StringComparison.Ordinal) || name.Contains("Launch", StringComparison.Ordinal) || name.Contains("Lift", StringComparison.Ordinal) || name == "PlusOneSlot" || name == "RaceStart" => ESoundKind.Rise,
            _ when name == "BoosterUndo" || name == "LowTime" => ESoundKind.Fall,
            _ => ESoundKind.Tone,
        };
        return SoundSynth.Effect(name, kind);
    }

    private static SpriteSheet MenuSheet()
    {
        var sheet = new SpriteSheet(Cell);
        // The 20-pixel border holds the rounded corners. The face ends at y = 58 with radius 14,
        // so its lower corners begin at y = 44, exactly 20 from the cell's bottom, leaving a
        // 24-pixel middle.
        var border = new Vector4(20, 20, 20, 20);
        foreach (var name in ContentNames.MenuSprites)
        {
            // Names not listed get the cream default. Particles reach it too but are drawn in
            // white and ignore it.
            var colour = name switch
            {
                "Button_Green" => new Color(0.3f, 0.75f, 0.3f),
                "Button_Blue" => new Color(0.25f, 0.5f, 0.9f),
                "Button_Red" or "Button_Close" => new Color(0.85f, 0.25f, 0.25f),
                "Button_Yellow" or "Bar_Fill" => new Color(0.98f, 0.78f, 0.2f),
                "Bar_Background" => new Color(0.2f, 0.2f, 0.28f),
                "Panel_Header" => new Color(0.45f, 0.3f, 0.7f),
                _ => new Color(0.95f, 0.92f, 0.85f),
            };
            if (name.StartsWith("Particle_", StringComparison.Ordinal))
            {
                // Added without a border, unlike the buttons, bars and panels below.
                sheet.Add(name, c =>
                {
                    // The drawing happens as a side effect; the discard only lets a switch
                    // expression stand as a statement. The star has 5 points reaching 28.8 pixels
                    // with notches at 12.96, the spark 4 points reaching 30.72 with notches at
                    // 6.14.
                    _ = name switch
                    {
                        "Particle_Star" => c.Polygon(new Vector2(Cell / 2f), Cell * 0.45f, 5, Color.White, 0.45f),
                        "Particle_Confetti" => c.RoundedBox(new Vector2(Cell * 0.3f, Cell * 0.15f), new Vector2(Cell * 0.7f, Cell * 0.85f), 3, Color.White),
                        "Particle_Spark" => c.Polygon(new Vector2(Cell / 2f), Cell * 0.48f, 4, Color.White, 0.2f),
                        _ => c.Circle(new Vector2(Cell / 2f), Cell * 0.45f, Color.White),
                    };
                });
            }
            else
            {
                // Each channel drops to 60 percent: green (0.3, 0.75, 0.3) becomes (0.18, 0.45,
                // 0.18).
                var shade = new Color(colour.R * 0.6f, colour.G * 0.6f, colour.B * 0.6f);
                sheet.Add(
                    name,
                    c =>
                    {
                        // The shade goes first, down to y = 62, and the face covers it to y = 58,
                        // leaving a darker lip 4 pixels high at the bottom. Swapping the two calls
                        // would hide most of the face.
                        c.RoundedBox(new Vector2(2, 4), new Vector2(Cell - 2, Cell - 2), 14, shade);
                        c.RoundedBox(new Vector2(2, 2), new Vector2(Cell - 2, Cell - 6), 14, colour);
                        if (name == "Button_Close")
                        {
                            // The cross is the union of the lines x = y and x + y = 64. Dividing
                            // by 1.41, about the square root of two, turns the difference into
                            // pixels, and subtracting 4 makes each arm about 8 pixels thick. The
                            // lines have no end, so the bounds cut the arms: Fill widens 18 to 46
                            // by one pixel and visits 17 to 47.
                            c.Fill(p => MathF.Min(MathF.Abs(p.X - p.Y), MathF.Abs(p.X + p.Y - Cell)) / 1.41f - 4, Color.White, 18, 18, Cell - 18, Cell - 18);
                        }
                    },
                    border);
            }
        }

        return sheet;
    }
}
