namespace Fenwobble.Content;

/// <summary>How a button answers a press, which decides the class of its <see cref="BaseButton"/>.</summary>
public enum PressLook
{
    /// <summary>A <see cref="ButtonScale"/>.</summary>
    Shrink,

    /// <summary>A <see cref="ButtonPress"/>. Its lip stays put, so it is no button to pulse or to scale in.</summary>
    Sink,

    /// <summary>A <see cref="ButtonColor"/>.</summary>
    Darken,

    /// <summary>An <see cref="InactiveButtonColor"/>, which is grey while it is not activated.</summary>
    DarkenOrGrey,
}

public static partial class Kit
{
    public const float ButtonHeight = 160;

    const float PressedScale = 0.92f;
    const float ButtonRadius = 48;

    /// <summary>A caption, with an icon before it if one is given.</summary>
    public static Node Button(UiRect rect, Rgba colour, string caption, Picture? icon = null, PressLook look = PressLook.Shrink)
    {
        var height = Math.Min(HeightOf(rect), ButtonHeight * 1.25f);
        var (side, gap) = (height * 0.64f, height * 0.2f);
        var words = Text(UiRect.Fill(left: icon is null ? gap : side + gap * 1.4f, right: gap), caption, height * 0.42f);
        Node[] face = icon is null ? [words] : [Icon(UiRect.Left(side, side, gap), icon), words];
        return Button(rect, colour, look, face).Named(caption);
    }

    /// <summary>A button with anything on its face.</summary>
    public static Node Button(UiRect rect, Rgba colour, PressLook look, params IEnumerable<Node> face) =>
        Chunky(rect, colour, MathF.Round(Math.Min(ButtonRadius, HeightOf(rect) * 0.3f)), look, face);

    /// <summary>What is seen of a button, for one that has several looks.</summary>
    public static Node ButtonLook(UiRect rect, Rgba colour, string caption, Picture? icon = null) =>
        Group("Look", rect, Button(UiRect.Fill(), colour, caption, icon).Get<BaseButton>().target.Node);

    /// <summary>Amber with the play badge: what it offers costs an ad.</summary>
    public static Node AdButton(UiRect rect, string caption, PressLook look = PressLook.Shrink) =>
        Button(rect, Palette.Amber, caption, Icons.PlayAd, look);

    public static Node RoundButton(UiRect rect, Rgba colour, Picture icon, PressLook look = PressLook.Shrink)
    {
        var side = HeightOf(rect);
        return Chunky(rect, colour, MathF.Round(side / 2), look, [Icon(UiRect.Centre(side * 0.6f, side * 0.6f), icon)]);
    }

    /// <summary>A menu's entry: a large icon on a square, with its name across the lower edge.</summary>
    public static Node TileButton(UiRect rect, Rgba colour, Picture icon, string caption, PressLook look = PressLook.Shrink)
    {
        var side = HeightOf(rect);
        return Button(rect, colour, look,
            Icon(UiRect.Centre(side * 0.7f, side * 0.7f, y: side * 0.04f), icon),
            Text(UiRect.BottomRow(side * 0.3f, -side * 0.2f, -side * 0.08f), caption, side * 0.2f)).Named(caption);
    }

    /// <summary>Without a rectangle it sits on the top right corner of the panel that holds it.</summary>
    public static Node CloseButton(UiRect? rect = null) =>
        RoundButton(rect ?? UiRect.TopRight(120, 120, -30, -34), Palette.Danger, Icons.Close).Named("Close");

    /// <summary>Bare words, for the lesser choice: "No thanks".</summary>
    public static Node TextButton(UiRect rect, string caption, PressLook look = PressLook.Shrink) =>
        Pressable(rect, Text(UiRect.Fill(), caption, 52), look).Named(caption);

    /// <summary>Makes a button of any graphic. The whole rectangle takes the pointer.</summary>
    public static Node Pressable(UiRect rect, Node graphic, PressLook look = PressLook.Shrink)
    {
        var target = graphic.Get<Graphic>();
        BaseButton button = look switch
        {
            PressLook.Sink => new ButtonPress { target = target, offset = target.Rect.AnchoredPosition },
            PressLook.Darken => new ButtonColor { target = target },
            PressLook.DarkenOrGrey => new InactiveButtonColor { target = target, isButtonActivated = true },
            _ => new ButtonScale { target = target, scaleOnPress = PressedScale },
        };
        return new("Button") { rect, Image.HitArea(), button, graphic };
    }

    public static Node OnClick(this Node button, Action handler)
    {
        button.Get<BaseButton>().onClick.Add(handler);
        return button;
    }

    /// <summary>Calls the screen or widget that holds the button: <c>.OnClick&lt;Store&gt;(store => store.Close())</c>.</summary>
    public static Node OnClick<T>(this Node button, Action<T> handler) where T : class =>
        button.OnClick(() => handler(button.GetAbove<T>()));

    static Node Chunky(UiRect rect, Rgba colour, float radius, PressLook look, IEnumerable<Node> face)
    {
        var lip = MathF.Round(Math.Min(16, HeightOf(rect) * 0.1f));
        if (look == PressLook.Sink) return Sinking(rect, colour, radius, lip, face);

        var plate = Plates.Raised(colour, radius, lip);
        var body = Sprite(UiRect.Fill(), plate).Named("Plate").Holding(Group("Face", UiRect.Fill(bottom: lip), face));
        var button = Pressable(rect, body, look);
        if (button.Find<InactiveButtonColor>() is { } greying)
            greying.imageGraphics.Add((body.Get<Image>(), plate, Plates.Raised(Palette.Grey, radius, lip)));
        return button;
    }

    static Node Sinking(UiRect rect, Rgba colour, float radius, float lip, IEnumerable<Node> face)
    {
        var cap = Sprite(UiRect.Fill(bottom: lip), Plates.Cap(colour, radius)).Named("Face").Holding(face);
        var socket = Sprite(UiRect.Fill(), Plates.Outlined(Palette.Shade(colour), radius)).Named("Plate");
        var button = Pressable(rect, cap, PressLook.Sink);
        button.Add(socket).SiblingIndex = 0;
        return button;
    }
}
