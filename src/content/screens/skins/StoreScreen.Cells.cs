/*
 * Builds the cells of the store's shelf and lays them out in rows of three. The plain, roulette
 * and ad-priced cells all go through Cell, which stacks the state cards, the picture and the lock,
 * and returns the parts in a CellLook. Each kind then adds its own button component with those
 * parts, and a click reaches that component through IStoreButton.
 */
using static Fenwobble.SkinSettings;

namespace Fenwobble.Content;

public static partial class StoreScreen
{
    const int Columns = 3;
    const float CellWidth = 312;
    const float CellHeight = 198;
    const float CellGap = 14;
    const float CellRadius = 36;

    /// <summary>
    /// Each cell is moved as the sequence is read, by adding to its position, so the sequence must
    /// be read through once and no more.
    /// </summary>
    static Node Cells(IEnumerable<Node> cells) => Kit.Screen("Cells", cells.Select((cell, index) =>
    {
        // Index 5 gives row 1 and column 2, a shift of 326 to the right and 212 down. The 1 taken
        // from the column is the middle one of three and has to follow Columns.
        var (row, column) = Math.DivRem(index, Columns);
        cell.Get<UiRect>().AnchoredPosition += new Vector2((column - 1) * (CellWidth + CellGap), -row * (CellHeight + CellGap));
        return cell;
    }));

    static Node PlainCell(DefaultSettings skin) => Cell(skin, Padlock().As(out var locked), out var look)
        .With(new StoreButton { selected = look.Worn, unselected = look.Owned, locked = locked, image = look.Icon });

    static Node RouletteCell(DefaultSettings skin)
    {
        var cell = Cell(skin, Padlock().As(out var locked), out var look);
        // Reaches 8 units past the cell on all sides and is added after the card, so it covers the
        // whole cell.
        var highlight = Kit.Card(UiRect.Fill(-8), Palette.Coin, Kit.Icon(UiRect.Centre(150, 150, y: 4), Icons.Question));
        return cell.Holding(highlight.Named("Highlight")).With(new RandomSkinStoreButton
        {
            selected = look.Worn,
            unselected = look.Owned,
            locked = locked,
            image = look.Icon,
            randomUnlockSelect = highlight,
        });
    }

    static Node AdCell(DefaultSettings skin)
    {
        // Takes the padlock's place as the locked node, so the price shows and hides with the
        // lock.
        var price = Kit.Sprite(UiRect.BottomRight(150, 70, -4, -2), Plates.Outlined(Palette.Amber, 28)).Holding(
            Kit.Icon(UiRect.Left(54, 54, 14), Icons.PlayAd),
            Kit.RichText(UiRect.Fill(left: 68, right: 12), "X5", 42).With(out RichLabel count));
        return Cell(skin, price, out var look).With(new WatchAdSkinStoreButton
        {
            selected = look.Worn,
            unselected = look.Owned,
            locked = price,
            image = look.Icon,
            adNeededCount = count,
        });
    }

    /// <param name="locked">Lies over the head while its skin is not owned.</param>
    static Node Cell(DefaultSettings skin, Node locked, out CellLook look)
    {
        // Later children lie over earlier ones: worn covers owned, the picture lies on both, and
        // the lock comes last.
        var card = Kit.Card(UiRect.Fill(), Palette.Well,
            Kit.Card(UiRect.Fill(), Palette.Sky).As(out var owned),
            Kit.Card(UiRect.Fill(), Palette.Green, Tick()).As(out var worn),
            Kit.Icon(UiRect.Fill(0, 10, 0, 18), null).With(out Image icon),
            locked);
        look = new(worn, owned, icon);
        return Kit.Pressable(UiRect.Top(CellWidth, CellHeight, 36), card).Named(skin.name)
            .OnClick<IStoreButton>(button => button.OnClick());
    }

    static Node Tick() => Kit.Sprite(UiRect.TopRight(72, 72, -6, -6), Plates.Outlined(Palette.Paper, 36))
        .Holding(Kit.Icon(UiRect.Fill(12), Icons.Tick));

    static Node Padlock() => Kit.Sprite(UiRect.Fill(), Plates.Flat(CellRadius), Palette.Ink with { A = 0.38f })
        .Holding(Kit.Icon(UiRect.BottomRight(68, 68, 14, 22), Icons.Lock));

    readonly record struct CellLook(Node Worn, Node Owned, Image Icon);
}
