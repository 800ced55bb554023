/*
 * Types into a TextField and checks its text, its events and its hold on the keyboard. The
 * constructor sets the stage for every case, as xUnit makes a new instance for each: the field
 * holds "ab😀", is tapped, and has its caret at the end.
 */
namespace Marrowkit.Engine.Tests;

public class TextFieldTests : TestWorld
{
    readonly TextField field;
    readonly List<string> changes = [];
    readonly List<string> results = [];

    public TextFieldTests()
    {
        var label = new Label();
        // The limit counts UTF-16 units, of which the emoji takes two: "ab😀" uses 4 of the 6,
        // which leaves room for x and y but not for z.
        field = new() { Label = label, MaxLength = 6 };
        // Subscribed before the text is set below, so the tests also show that setting it from
        // code does not raise Changed.
        field.Changed += changes.Add;
        field.EditEnded += results.Add;
        Stage.Add(new Node("Canvas")
        {
            new Canvas(),
            new Node("Field") { UiRect.Centre(400, 100), new Image(), field, new Node("Text") { UiRect.Fill(), label } },
        });
        field.Text = "ab😀";
        Tap(field);
    }

    /// <summary>
    /// The caret moves and deletes by whole characters, so one Backspace removes both halves of the
    /// emoji. A newline is dropped, and Backspace at the start or Delete at the end does nothing.
    /// </summary>
    [Theory]
    [InlineData("x", "ab😀x")]
    [InlineData("x\nyz", "ab😀xy")]
    [InlineData("x", "abx", Key.Backspace)]
    [InlineData("x", "axb😀", Key.Left, Key.Left)]
    [InlineData("x", "bx😀", Key.Home, Key.Backspace, Key.Delete, Key.Right)]
    [InlineData("x", "ab😀x", Key.Home, Key.End, Key.Right, Key.Delete)]
    public void Typing_goes_in_at_the_caret_as_far_as_there_is_room(string typed, string result, params Key[] keysFirst)
    {
        foreach (var key in keysFirst) PressKey(key);
        TypeText(typed);

        Assert.Equal(result, field.Text);
        Assert.Equal(result, changes[^1]);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("a press elsewhere")]
    [InlineData("hiding")]
    public void The_field_has_the_keyboard_until_the_edit_ends(string ending)
    {
        PressKey(Key.D);
        // While the field is being edited, the game must not see the key.
        Assert.False(Input.WasPressed(Key.D));

        if (ending == "enter") PressKey(Key.Enter);
        else if (ending == "hiding") field.Node.SetActive(false);
        else Tap(Vector2.Zero);
        TypeText("x");

        Assert.Equal(["ab😀"], results);
        Assert.Empty(changes);
        Assert.False(Input.IsTyping);
    }
}
