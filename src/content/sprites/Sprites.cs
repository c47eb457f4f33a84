/*
 * Names the drawings of the interface and sets the margins that each keeps when it is stretched.
 * Members hold nothing themselves: each access passes a file name, a border and perhaps a tone to
 * SvgFiles.Load, which makes one sprite per file and tone and hands the same one back from then
 * on. Untoned drawings are properties and toned families are methods, and All gathers the first by
 * reflection and the second through Painted. The border is not part of the cache's key, so the
 * first load of a file and tone settles it, and each file should be given its border in one place.
 */
using static Forecourt.Content.SvgFiles;

namespace Forecourt.Content;

/// <summary>Every drawing of the interface, loaded when it is first asked for.</summary>
public static class Sprites
{
    // Surfaces, which stretch.
    public static VectorSprite Panel => Load("panel", new Vector4(72));
    /// <summary>
    /// A single number fills all four margins, so 40 units at every edge keep their size and only
    /// the middle stretches. The units are those of the file's own width and height, as AtHeight
    /// scales border and size by the same factor.
    /// </summary>
    public static VectorSprite DarkPanel => Load("dark-panel", new Vector4(40));
    public static VectorSprite Well => Load("well", new Vector4(36));
    public static VectorSprite Card => Load("card", new Vector4(36));
    public static VectorSprite LimitedFrame => Load("limited-frame", new Vector4(48));
    public static VectorSprite Selection => Load("selection", new Vector4(48));
    /// <summary>
    /// Only the left and right margins are fixed, which suits stretching in width. With no margin
    /// above or below, a change of height would distort the ends, so take the sprite through
    /// AtHeight for that.
    /// </summary>
    public static VectorSprite Track => Load("track", Ends(30));
    /// <summary>
    /// At half the file's height, AtHeight also halves the border, from 42 to 21, and so the ends
    /// stay round.
    /// </summary>
    public static VectorSprite Pill => Load("pill", Ends(42));

    // Plain white shapes, to be tinted.
    public static VectorSprite Rounded => Load("rounded", new Vector4(30));
    public static VectorSprite Capsule => Load("capsule", Ends(32));
    /// <summary>
    /// Without a border the margins default to zero, so no edge is held and the drawing scales as a
    /// whole.
    /// </summary>
    public static VectorSprite Disc => Load("disc");
    public static VectorSprite Ring => Load("ring");
    public static VectorSprite ThickRing => Load("thick-ring");
    public static VectorSprite Glow => Load("glow");
    public static VectorSprite Rays => Load("rays");
    public static VectorSprite Sparkle => Load("sparkle");

    // Parts of controls and screens.
    public static VectorSprite Knob => Load("knob");
    public static VectorSprite JoystickBase => Load("joystick-base");
    public static VectorSprite JoystickHandle => Load("joystick-handle");
    public static VectorSprite Hand => Load("hand");
    public static VectorSprite Spotlight => Load("spotlight");
    public static VectorSprite Lasso => Load("lasso");
    public static VectorSprite Logo => Load("logo");

    // Textures, which tile.
    public static VectorSprite Brickwork => Load("brickwork");
    public static VectorSprite Flagstones => Load("flagstones");
    public static VectorSprite Foliage => Load("foliage");
    public static VectorSprite PathArrow => Load("path-arrow");
    public static VectorSprite Chequers => Load("chequers");
    public static VectorSprite VideoWall => Load("video-wall");
    public static VectorSprite PaintGloss => Load("paint-gloss");
    /// <summary>
    /// Conveyor lays this along the line as the texture of each belt, repeated many times, so the
    /// edges that meet there have to match.
    /// </summary>
    public static VectorSprite Belt => Load("belt");

    // The loading screen. The hedge and the bunting repeat sideways.
    public static VectorSprite TitleSky => Load("title-sky");
    public static VectorSprite TitleGround => Load("title-ground");
    public static VectorSprite TitleCloud => Load("title-cloud");
    public static VectorSprite TitleHedge => Load("title-hedge");
    public static VectorSprite TitleBunting => Load("title-bunting");

    // The house ads. Hills, skyline and road repeat sideways.
    public static VectorSprite AdMark => Load("ad-mark");
    /// <summary>
    /// The file's name is a plain string that may differ from the property's, and the compiler
    /// checks neither. A wrong one throws FileNotFoundException when the sprite is first asked for,
    /// not at start-up; enumerating All brings such a mistake to light.
    /// </summary>
    public static VectorSprite Turntable => Load("ad-turntable");
    public static VectorSprite Hills => Load("ad-hills");
    public static VectorSprite Skyline => Load("ad-skyline");
    public static VectorSprite Road => Load("ad-road");

    // The flagship gallery's floors, hangings and ornaments. All but the last two repeat.
    public static VectorSprite MarbleTiles => Load("flagship-marble");
    public static VectorSprite YardPaving => Load("flagship-paving");
    public static VectorSprite Parquet => Load("flagship-parquet");
    public static VectorSprite SilkFans => Load("flagship-fans");
    public static VectorSprite Coffer => Load("flagship-coffer");
    public static VectorSprite Filigree => Load("flagship-filigree");
    public static VectorSprite Rosette => Load("flagship-rosette");
    public static VectorSprite TourPoster => Load("flagship-poster");

    // Icons.
    public static VectorSprite Money => Load("money");
    /// <summary>
    /// A public property of type VectorSprite is picked up by All without being listed anywhere.
    /// Faces and All have other types, so the filter passes over them: Faces is added by hand, and
    /// All does not call itself.
    /// </summary>
    public static VectorSprite Income => Load("income");
    public static VectorSprite Video => Load("video");
    public static VectorSprite Lock => Load("lock");
    public static VectorSprite Tick => Load("tick");
    public static VectorSprite Cross => Load("cross");
    public static VectorSprite TickBadge => Load("tick-badge");
    public static VectorSprite CrossBadge => Load("cross-badge");
    public static VectorSprite Gear => Load("gear");
    public static VectorSprite Calendar => Load("calendar");
    public static VectorSprite Clock => Load("clock");
    public static VectorSprite Gift => Load("gift");
    public static VectorSprite Shirt => Load("shirt");
    public static VectorSprite Garage => Load("garage");
    public static VectorSprite Wrench => Load("wrench");
    public static VectorSprite Showroom => Load("showroom");
    public static VectorSprite Jump => Load("jump");
    public static VectorSprite Music => Load("music");
    public static VectorSprite Sound => Load("sound");
    public static VectorSprite WifiOff => Load("wifi-off");
    public static VectorSprite StarFull => Load("star-full");
    public static VectorSprite StarEmpty => Load("star-empty");
    public static VectorSprite ArrowLeft => Load("arrow-left");
    public static VectorSprite ArrowRight => Load("arrow-right");
    public static VectorSprite ArrowDown => Load("arrow-down");
    public static VectorSprite MoneySmall => Load("money-small");
    public static VectorSprite MoneyMedium => Load("money-medium");
    public static VectorSprite MoneyLarge => Load("money-large");
    public static VectorSprite Crown => Load("crown");
    public static VectorSprite Customer => Load("customer");
    public static VectorSprite Car => Load("car");
    public static VectorSprite Wheel => Load("wheel");
    public static VectorSprite Tail => Load("tail");
    public static VectorSprite Paint => Load("paint");
    public static VectorSprite Shield => Load("shield");

    /// <summary>Four for a right part, four for a wrong one, four for a limited one, and one for nothing chosen.</summary>
    public static IReadOnlyList<VectorSprite> Faces =>
    [
        Load("face-smile"), Load("face-grin"), Load("face-wink"), Load("face-laugh"),
        Load("face-sad"), Load("face-angry"), Load("face-cry"), Load("face-dizzy"),
        Load("face-love"), Load("face-starstruck"), Load("face-cool"), Load("face-rich"),
        Load("face-asleep"),
    ];

    /// <summary>Every sprite, each family in every tone: for the gallery and for checks.</summary>
    public static IEnumerable<VectorSprite> All => typeof(Sprites).GetProperties()
        .Where(property => property.PropertyType == typeof(VectorSprite))
        .Select(property => (VectorSprite)property.GetValue(null)!)
        .Concat(Faces)
        .Concat(Tone.All.SelectMany(Painted));

    /// <summary>
    /// The tone is part of the cache's key, so each colour is a sprite of its own, named like
    /// "button-red". The file must be drawn in the exact three shades of Tone.Green, since Repaint
    /// swaps those codes as text and leaves any other colour as it is.
    /// </summary>
    public static VectorSprite Button(Tone tone) => Load("button", Ends(52), tone);

    /// <summary>
    /// The tone is passed by name because the border, which comes before it, is left at zero: this
    /// button is meant to be scaled whole, not stretched between fixed ends.
    /// </summary>
    public static VectorSprite RoundButton(Tone tone) => Load("round-button", tone: tone);

    /// <summary>
    /// The two ends take up 240 units between them, and only what lies beyond that is stretched.
    /// </summary>
    public static VectorSprite Ribbon(Tone tone) => Load("ribbon", Ends(120), tone);

    /// <summary>A coloured card.</summary>
    public static VectorSprite Tile(Tone tone) => Load("tile", new Vector4(40), tone);

    /// <summary>A spotlit wall and floor, to show something off against.</summary>
    public static VectorSprite Studio(Tone tone) => Load("studio", new Vector4(24), tone);

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static VectorSprite Bar(Tone tone) => Load("bar", Ends(24), tone);

    /// <summary>A small outlined pill.</summary>
    public static VectorSprite Tag(Tone tone) => Load("tag", Ends(30), tone);

    /// <summary>
    /// Reflection in All sees properties only, so a family that takes a tone appears there just
    /// because it is listed here. Add each new one to this list. Seven families in the six tones of
    /// Tone.All make 42 sprites.
    /// </summary>
    private static VectorSprite[] Painted(Tone tone) =>
        [Button(tone), RoundButton(tone), Ribbon(tone), Tile(tone), Bar(tone), Tag(tone), Studio(tone)];

    /// <summary>
    /// The order is left, bottom, right, top, so Ends(42) gives (42, 0, 42, 0).
    /// </summary>
    private static Vector4 Ends(float width) => new(width, 0, width, 0);
}
