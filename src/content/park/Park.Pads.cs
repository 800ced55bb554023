/*
 * Builds the places in the park where the player spends coins: the pads that buy attractions and
 * the stall that sells skins. A Pad joins a trigger zone to an IdleArcadeUnlockable, which holds
 * the price and the templates for the attraction, the flying coin and the price sign. PriceSign
 * gives each kind of progress its own ring and component. SkinStall reuses Pad for its sale, with
 * a bare node in place of an attraction.
 */
namespace Fenwobble.Content;

public static partial class Park
{
    const float PadWidth = 3;
    /// <summary>
    /// The price is divided in whole numbers: 600 / 20 gives batches of 30, and 50 / 20 gives
    /// batches of 2, thus 25 of them. A price has to be at least 20 for a batch to hold a coin.
    /// </summary>
    const int CoinsInAFullPrice = 20;
    const int SkinPrice = 600;

    static readonly Template<Base> FlyingCoin = new(() => new("Coin")
    {
        new Base(),
        Pieces.Look("park coin", () => Shapes.Cylinder(0.38f, 0.14f, Palette.Coin, sides: 10, bevel: 0.04f).Turned(x: 90)),
    });

    /// <summary>
    /// The stroke runs from radius 78 to 98, just inside the 100 of the picture. It is white so
    /// that Ring can tint it with any colour.
    /// </summary>
    static readonly Picture SignRing = Picture.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200">
          <circle cx="100" cy="100" r="88" fill="none" stroke="#fff" stroke-width="20"/>
        </svg>
        """);

    /// <summary>
    /// Numbers count from 1 and the array from 0. The number picks the ride and also makes the
    /// hash, so moving a ride within Rides.All changes what its hash stands for.
    /// </summary>
    static Node Pad(int number, int price) => Pad(Rides.All[number - 1], price, $"atr_{number}");

    /// <summary>
    /// The zone is 2 wide on a pad 3 wide, so the player has to step half a unit in before it is
    /// touched. It reaches from the ground to a height of 2.
    /// </summary>
    static Node Pad(Template<Base> attraction, int price, string hash) => new($"Pad {hash}")
    {
        new Body3D { IsKinematic = true },
        new BoxCollider3D { IsZone = true, Centre = new(0, 1, 0), Size = new(PadWidth - 1, 2, PadWidth - 1) },
        new IdleArcadeUnlockable
        {
            hash = hash,
            price = price,
            purchaseCoinsBatch = price / CoinsInAFullPrice,
            attractionPrefab = attraction,
            coinPrefab = FlyingCoin,
            unlockableUI_Prefab = new(PriceSign),
        },
    };

    /// <summary>
    /// The sign is 300 * 0.0095 = 2.85 wide, just within the pad. The three rings share one rect,
    /// so a later one covers an earlier one where both are filled.
    /// </summary>
    static Node PriceSign() => new("Price")
    {
        new IdleArcadeUnlockableUI(),
        Pieces.Look("pad", () => new()
        {
            Shapes.Box(PadWidth, 0.16f, PadWidth, Rgba.White, bevel: 0.06f),
            Shapes.Box(PadWidth - 0.4f, 0.2f, PadWidth - 0.4f, Palette.Sky),
            Shapes.Flat(Outlines.Star(0.95f), Palette.Coin).Turned(x: 90).At(0, 0.12f),
        }),
        new Node("Sign", 0, 2.2f, 1.9f)
        {
            new Canvas { IsInWorld = true },
            UiRect.Centre(300, 300),
            Kit.Sprite(UiRect.Fill(), Plates.Outlined(Palette.Ink, 150)),
            Ring(Palette.Green).AsBase(out var ready).With(new IdleArcadeUnlockableUIReadyStatus { fillImage = ready }),
            Ring(Palette.Coin).With(out Image paid).With(new IdleArcadeUnlockableUICoinsProgress { fillImage = paid }),
            NeededCoins(),
            Kit.Screen("Ad", Ring(Palette.Amber).With(out Image wait), Kit.Icon(UiRect.Fill(70), Icons.PlayAd))
                .With(new IdleArcadeUnlockableUIAdsProgress { fillImage = wait }),
        }.Scaled(0.0095f).Turned(x: 44),
    };

    static Node Ring(Rgba colour) =>
        new("Ring") { UiRect.Fill(6), new Image(SignRing) { Colour = colour, Fill = ImageFill.Radial } };

    /// <summary>
    /// Only the number belongs to the layout group; the coin keeps its own place above it.
    /// </summary>
    static Node NeededCoins() => Kit.Screen("Needed",
        Kit.Group("Row", UiRect.Fill(),
                Kit.Icon(UiRect.Centre(84, 84, y: 48), Icons.Coin),
                Kit.Text(UiRect.Centre(190, 90, y: -36), "0", 76).With(new BaseText().As(out var number)))
            .With(new BaseHorizontalLayoutGroup { elements = [number], align = IBaseLayoutGroup.Align.Center }.As(out var row)))
        .With(new IdleArcadeUnlockableUICoinsText { coinsCountText = number, coinsLayoutGroup = row });

    /// <summary>
    /// The table comes first because its initialiser creates the seller, the offer and the sold-out
    /// sign that the lines below add to the tree. The two exhibits stand in the same spot over the
    /// plinth, one for each state of the stall.
    /// </summary>
    static Node SkinStall() => new("Skin stall")
    {
        new IdleArcadeUnlockableSkinTable
        {
            // The price is given to the seller and again to its pad, and both must be the same,
            // hence the shared constant. The pad's attraction is an empty node with a Base, since
            // a sale builds nothing.
            unlockableSkin = new IdleArcadeUnlockableSkin
            {
                price = SkinPrice,
                skinHashes = [52, 35, 34],
                unlockablePrefab = new(() => Pad(new(() => new("Sold") { new Base() }), SkinPrice, "atr_skin")),
            }.As(out var seller),
            availableHolder = Exhibit(new SpriteView { Height = 3.2f }.As(out var portrait)).As(out var offer),
            noAvailableHolder = Exhibit(new SpriteView(Icons.Tick) { Height = 2 }).As(out var soldOut),
            skinSpriteRenderer = portrait,
        },
        new Node("Seller") { seller },
        offer,
        soldOut,
        Plinth(Palette.Purple).At(0, 0, 6),
    };

    static Node Exhibit(SpriteView picture) => new Node("Exhibit", 0, 2.6f, 6) { picture }.Turned(x: 44);
}
