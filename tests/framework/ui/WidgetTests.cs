/*
 * Covers a text beside an icon, text that types itself and a shine that sweeps. Widgets are put on
 * the canvas first and then set going. Frames are stepped, by TextsShown for the typing tests,
 * before the label or position is read.
 */
namespace Marrowkit.Tests;

public class WidgetTests : CanvasWorld
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_and_its_icon_are_centred_by_the_width_of_the_lettering(bool isTextAtLeft)
    {
        var (label, text, icon) = (new Label(), new BaseText(), new Base());
        // Without the cast neither tuple type converts to the other, and the conditional has no
        // type.
        var (left, right) = isTextAtLeft ? (text, icon) : (icon, (Base)text);
        var pair = new TextWithImage { leftComponent = left, rightComponent = right, distanceBetween = 10 };
        Put(pair, Caption(label, text), Plate(40, 40, icon)).SetText("1250");

        var side = isTextAtLeft ? -1 : 1;
        // With lettering W wide the pair spans W + 10 + 40, so the text's centre is (10 + 40) / 2
        // = 25 off the middle whatever W is; the caption's own width of 900 plays no part.
        Assert.Equal(side * 25, text.GetAnchoredPositionX(), 0.01f);
        Assert.Equal(-side * (label.PreferredWidth + 10) / 2, icon.GetAnchoredPositionX(), 0.01f);
    }

    [Fact]
    public void Typed_text_keeps_its_tags_whole()
    {
        var (label, text) = (new Label(), new BaseText());
        Put(new Base(), Caption(label, text));
        text.TweenText("a<b>cd</b>e", 1);

        Assert.Equal(["<b></b>", "a<b></b>", "a<b>c</b>", "a<b>cd</b>", "a<b>cd</b>e"], TextsShown(label));
    }

    [Fact]
    public void Rich_text_appears_a_character_at_a_time()
    {
        var (label, text) = (new RichLabel("abc"), new BaseTextMeshPro());
        Put(new Base(), Caption(label, text));
        text.SequenceTextCharactersShow(1);
        Assert.Equal(["", "a", "ab", "abc"], TextsShown(label));

        text.AnimateTextCharacterShow("ab", "abcd", 1, () => label.Colour = Rgba.Red);
        Assert.Equal(["ab", "abc", "abcd"], TextsShown(label));
        Assert.Equal(Rgba.Red, label.Colour);
    }

    [Theory]
    [InlineData(0.4f, -100)]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(3, 0)]
    public void A_shine_waits_sweeps_rests_and_sweeps_again(float seconds, float x)
    {
        var shine = Put(new Blick { fromX = -100, toX = 100, startDelay = 0.5f, time = 1, delay = 1 });
        Run(seconds);

        // The sweeps start at 0.5 s and 2.5 s and last a second, so 1 s and 3 s are both halfway;
        // at 200 units a second the tolerance is about 0.035 s.
        Assert.Equal(x, shine.GetAnchoredPositionX(), 7f);
    }

    static Node Caption(TextGraphic label, Base wrapper) => new("Caption") { UiRect.Centre(900, 100), label, wrapper };

    /// <summary>
    /// Lists the distinct texts by first appearance. The first read comes after a frame, so the
    /// text from before the animation is left out.
    /// </summary>
    List<string> TextsShown(TextGraphic label)
    {
        var shown = new List<string>();
        for (var frame = 0; frame < 70; frame++)
        {
            Frames();
            if (!shown.Contains(label.Text)) shown.Add(label.Text);
        }
        return shown;
    }
}
