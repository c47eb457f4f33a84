namespace Forecourt.Content;

/// <summary>
/// What the house ads are made of. Whatever moves does so on the host's clock, as the game is paused behind them.
/// </summary>
internal static class AdParts
{
    public const string Advertiser = "FORECOURT MOTORS";

    extension(Colour tint)
    {
        public Colour Pale => tint.Mix(Colour.White, 0.55f);
    }

    extension(UiRect parent)
    {
        /// <summary>Fills the parent with a colour that is lit, with turning rays, around one point.</summary>
        public void Showlight(Colour tint, Xy at)
        {
            parent.Cover("Wall", null, tint: tint.Mix(Kit.Ink, 0.3f)).CatchesInput = true;
            parent.Surface("Light", Sprites.Glow, (2200, 1500), at, tint.Lighter);
            parent.Rays(1700, at, Colour.White.WithAlpha(0.3f), spins: false)
                .Add(new Spin { DegreesPerSecond = 8, Clock = Clock.Host });
        }

        /// <summary>A car over its own soft shadow.</summary>
        public Image StandingCar(Sprite picture, Xy size, Xy at = default)
        {
            Xy underneath = (at.X, at.Y - size.Y * 0.26f);
            parent.Surface("Shadow", Sprites.Glow, (size.X * 1.1f, size.Y * 0.5f), underneath, Kit.Ink.WithAlpha(0.8f));
            return parent.Picture("Car", picture, size, at);
        }

        /// <summary>The mark that every ad carries in its top left corner.</summary>
        public void AdMark(float inset, float scale = 1)
        {
            var size = Sprites.AdMark.Size * scale;
            parent.Surface("AdMark", Sprites.AdMark, size, (inset + size.X / 2, -inset - size.Y / 2)).Pinned(Anchors.TopLeft);
        }

        public Image CountdownRing(float size) => parent.AddRect("Ring", (size, size))
            .Add(new Image { Sprite = Sprites.Ring, Colour = Kit.Gold, FillShape = FillShape.Radial, CatchesInput = false });
    }
}
