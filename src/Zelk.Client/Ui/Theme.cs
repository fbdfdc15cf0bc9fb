namespace Zelk.Client.Ui;

/// <summary>The spacing scale, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 12;
    public const float Small = 24;
    public const float Medium = 40;
    public const float Large = 64;
}

/// <summary>The look of the card room: its colours, its type scale and the surfaces that things are made of.</summary>
public static class Theme
{
    public static readonly SKColor Felt = new(0xFF0F4A33);
    public static readonly SKColor FeltDark = new(0xFF082B1F);
    public static readonly SKColor WalnutLight = new(0xFF6B4226);
    public static readonly SKColor Walnut = new(0xFF472A17);
    public static readonly SKColor WalnutDark = new(0xFF2A180D);
    public static readonly SKColor BrassLight = new(0xFFE2BE6E);
    public static readonly SKColor Brass = new(0xFFB98B3C);
    public static readonly SKColor BrassDark = new(0xFF7C5A22);
    public static readonly SKColor GoldLight = new(0xFFFFE08A);
    public static readonly SKColor Gold = new(0xFFF5B82E);
    public static readonly SKColor GoldDark = new(0xFFC9861A);
    public static readonly SKColor Cream = new(0xFFFBF4E2);
    public static readonly SKColor CreamDark = new(0xFFEADDBF);
    public static readonly SKColor Sage = new(0xFFA9CDB6);
    public static readonly SKColor Ink = new(0xFF2B1D12);
    public static readonly SKColor RubyLight = new(0xFFE5484D);
    public static readonly SKColor Ruby = new(0xFFB3202F);
    public static readonly SKColor RubyDark = new(0xFF751220);
    public static readonly SKColor EmeraldLight = new(0xFF3FBF7F);
    public static readonly SKColor Emerald = new(0xFF1E8E57);
    public static readonly SKColor SapphireLight = new(0xFF5AA9F0);
    public static readonly SKColor Sapphire = new(0xFF2765B8);
    public static readonly SKColor Shade = SKColors.Black.WithOpacity(0.4f);
    public static readonly SKColor Night = new(0xB8020C08);

    private static readonly FontTableAsset Fonts = FontTableAsset.Load(Assets.ReadText("data/fonts.json"));
    private static readonly FontFace Sans = Fonts._fontObjectDatas[0]._font;
    private static readonly FontFace Serif = Fonts._fontObjectDatas[1]._font;

    /// <summary>Side notes and the labels of figures.</summary>
    public static readonly TextStyle Caption = new(Sans, 42, Sage);
    public static readonly TextStyle Body = new(Sans, 50, Cream);
    public static readonly TextStyle Strong = Body.Bold;
    public static readonly TextStyle Heading = new(Sans.Bold, 60, Cream) { Shadow = (3, Shade) };

    /// <summary>Amounts of gold, scores and places.</summary>
    public static readonly TextStyle Figure = Heading.In(GoldLight);
    public static readonly TextStyle Title = new(Serif, 76, GoldLight) { Shadow = (4, Shade) };

    /// <summary>The one word or number that a view is about.</summary>
    public static readonly TextStyle Display = new(Serif, 120, GoldLight) { Outline = (6, WalnutDark), Shadow = (8, Shade) };

    public static readonly Plate PrimaryButton = ButtonPlate(GoldLight, Gold, new SKColor(0xFF9A6310));
    public static readonly Plate SecondaryButton =
        ButtonPlate(new SKColor(0xFF35A872), new SKColor(0xFF1A7A4C), new SKColor(0xFF0B4A2C));
    public static readonly Plate DangerButton = ButtonPlate(RubyLight, Ruby, RubyDark);

    /// <summary>A walnut disc with a brass rim, behind an icon.</summary>
    public static readonly Plate Knob = new(WalnutLight, WalnutDark)
    {
        Radius = Plate.Round,
        Border = (6, BrassLight, BrassDark),
        Shadow = (8, 6, Shade),
    };

    /// <summary>Felt in a walnut frame: dialogs and sheets.</summary>
    public static readonly Plate Board = new(WalnutLight, Walnut)
    {
        Radius = 64,
        Border = (5, BrassLight, BrassDark),
        Shadow = (28, 18, Shade),
        Inlay = (24, new Plate(new SKColor(0xFF155A3E), new SKColor(0xFF0A3626)) { Radius = 42, Border = (4, BrassDark, Brass) }),
    };

    /// <summary>A walnut strip with brass edges: title bars and rails.</summary>
    public static readonly Plate Rail = new(WalnutLight, WalnutDark)
    {
        Radius = 36,
        Border = (5, BrassLight, BrassDark),
        Shadow = (12, 8, Shade),
    };

    /// <summary>A raised piece of felt: list rows and things to choose from.</summary>
    public static readonly Plate Tile = new(new SKColor(0xFF217651), new SKColor(0xFF15593C))
    {
        Radius = 32,
        Border = (3, SKColors.White.WithOpacity(0.22f), SKColors.White.WithOpacity(0.04f)),
        Shadow = (6, 6, Shade),
    };

    /// <summary>The tile that is chosen, or the player's own row.</summary>
    public static readonly Plate ChosenTile = new(new SKColor(0xFF8A6428), new SKColor(0xFF5C3F16))
    {
        Radius = 32,
        Border = (5, GoldLight, GoldDark),
        Shadow = (6, 6, Shade),
    };

    /// <summary>A sunken area: behind groups of figures, fields and lists.</summary>
    public static readonly Plate Well = WellPlate(32);

    /// <summary>A sunken pill: behind a counter, a bar or a switch.</summary>
    public static readonly Plate Slot = WellPlate(Plate.Round);

    /// <summary>Cream card stock, for ink text and the suits.</summary>
    public static readonly Plate Paper = new(Cream, CreamDark)
    {
        Radius = 28,
        Border = (3, SKColors.White, Brass),
        Shadow = (8, 6, Shade),
    };

    public static readonly Plate GoldPill = new(GoldLight, Gold) { Radius = Plate.Round, Gloss = 0.35f };
    public static readonly Plate GreenPill = new(EmeraldLight, Emerald) { Radius = Plate.Round, Gloss = 0.25f };
    public static readonly Plate RubyPill = new(RubyLight, Ruby) { Radius = Plate.Round, Border = (4, Cream, CreamDark) };

    /// <summary>Laid over a part of a dialog while it waits.</summary>
    public static readonly Plate Veil = new(Night) { Radius = 32 };

    /// <summary>Bars in the colours of the grades that lead on to another.</summary>
    public static readonly IReadOnlyList<Plate> GradePills =
    [
        GradePill(EmeraldLight, Emerald),
        GradePill(new SKColor(0xFFFFB066), new SKColor(0xFFE0752A)),
        GradePill(SapphireLight, Sapphire),
        GradePill(new SKColor(0xFFEEF2F6), new SKColor(0xFF9AA6B4)),
    ];

    private static Plate GradePill(SKColor top, SKColor bottom) =>
        new(top, bottom) { Radius = Plate.Round, Gloss = 0.25f, Border = (3, top, bottom) };

    private static Plate ButtonPlate(SKColor top, SKColor bottom, SKColor side) => new(top, bottom)
    {
        Radius = 40,
        Border = (3, SKColors.White.WithOpacity(0.5f), side.WithOpacity(0.3f)),
        Lip = (10, side),
        Shadow = (8, 6, Shade),
        Gloss = 0.2f,
    };

    private static Plate WellPlate(float radius) => new(SKColors.Black.WithOpacity(0.42f), SKColors.Black.WithOpacity(0.28f))
    {
        Radius = radius,
        Border = (3, Shade, SKColors.White.WithOpacity(0.14f)),
    };
}
