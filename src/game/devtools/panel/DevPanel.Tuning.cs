/*
 * Lets the panel show and change the slide forces and the bounciness of a physics material while
 * the game runs. ShowTuning fills the text fields as the panel starts to show. A finished slide
 * edit goes through Take, which writes into the player's settings or puts the old text back, while
 * bounciness is applied at each change of its field.
 */
using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Fenwobble.UI;

// Edits live in memory only, and reach every character that shares the settings.
public sealed partial class DevPanel
{
    public required SlideForceTextAreas leftSlide;
    public required SlideForceTextAreas rightSlide;
    public required TextField physicsMaterialInputField;
    public required Surface2D physicsMaterial;

    /// <summary>
    /// SlideForceSettings has to be a class: the handlers pass its fields by ref, which the
    /// language forbids on a struct returned by a property.
    /// </summary>
    static SlideForceSettings Left => PlayerManager.GetPlayer().settings.leftSlide;
    static SlideForceSettings Right => PlayerManager.GetPlayer().settings.rightSlide;

    public void OnFinishEnterRightSlideForce(TextField input) => Take(input, ref Right.force);
    public void OnFinishEnterRightSlideMaxForcePerFrame(TextField input) => Take(input, ref Right.maxForcePerFrame);
    public void OnFinishEnterRightSlideMaxSpeed(TextField input) => Take(input, ref Right.maxSpeed, isDivisor: true);
    public void OnFinishEnterLeftSlideForce(TextField input) => Take(input, ref Left.force);
    public void OnFinishEnterLeftSlideMaxForcePerFrame(TextField input) => Take(input, ref Left.maxForcePerFrame);
    public void OnFinishEnterLeftSlideMaxSpeed(TextField input) => Take(input, ref Left.maxSpeed, isDivisor: true);

    /// <summary>Only a whole number is taken. For anything else the old value comes back.</summary>
    static void Take(TextField input, ref float setting, bool isDivisor = false)
    {
        // Parses with the integer style, so "-3" is taken but "2.5" and "1,000" are not. The
        // number is written back as text too, which turns "007" into "7".
        if (int.TryParse(input.Text, InvariantCulture, out var number) && !(isDivisor && number == 0))
            (setting, input.Text) = (number, number.ToString(InvariantCulture));
        else input.Text = setting.ToString(InvariantCulture);
    }

    void ShowTuning()
    {
        var settings = ScriptableManager.GetScriptableObject<CharacterSettings>();
        leftSlide.Show(settings.leftSlide);
        rightSlide.Show(settings.rightSlide);
        physicsMaterialInputField.Text = physicsMaterial.Bounciness.ToString(InvariantCulture);
    }

    // Without thousands separators, so that a decimal comma does not turn 0,5 into 5.
    void OnPhysicsMaterialInputFieldValueChanged(string text)
    {
        // Half-typed text such as "-" fails to parse and leaves the last bounciness in force. The
        // finite check keeps out "NaN" and "Infinity", which parse without error.
        if (float.TryParse(text, NumberStyles.Float, InvariantCulture, out var bounciness) && float.IsFinite(bounciness))
            physicsMaterial.Bounciness = bounciness;
    }

    public sealed class SlideForceTextAreas
    {
        public required TextField forceTextArea;
        public required TextField maxForcePerFrameTextArea;
        public required TextField maxSpeedTextArea;

        public void Show(SlideForceSettings slide)
        {
            forceTextArea.Text = slide.force.ToString(InvariantCulture);
            maxForcePerFrameTextArea.Text = slide.maxForcePerFrame.ToString(InvariantCulture);
            maxSpeedTextArea.Text = slide.maxSpeed.ToString(InvariantCulture);
        }
    }
}
