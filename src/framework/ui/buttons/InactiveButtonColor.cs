/*
 * Adds an activated state to the colour button and shows it through colours, pictures and paired
 * nodes. SetIsButtonActivated stores the state and applies it to all three lists; ResetButton
 * applies it again at every enabling.
 */
namespace Marrowkit.UI;

/// <summary>A button that can look unavailable. It takes clicks all the same; its screen decides what they do.</summary>
public class InactiveButtonColor : ButtonColor
{
    /// <summary>
    /// Assigning this directly changes nothing on screen until the next reset.
    /// </summary>
    public bool isButtonActivated;
    public List<(Graphic graphic, Rgba activeColor, Rgba inactiveColor)> colorGraphics = [];
    public List<(Image image, Picture activeSprite, Picture inactiveSprite)> imageGraphics = [];
    public List<(Node whenActivated, Node whenDeactivated)> activeInactiveObjects = [];

    public bool IsButtonActivated() => isButtonActivated;

    public void SetIsButtonActivated(bool activated)
    {
        isButtonActivated = activated;
        foreach (var (graphic, active, inactive) in colorGraphics) graphic.Colour = activated ? active : inactive;
        foreach (var (image, active, inactive) in imageGraphics) image.Picture = activated ? active : inactive;
        foreach (var (whenActivated, whenDeactivated) in activeInactiveObjects)
        {
            whenActivated.SetActive(activated);
            whenDeactivated.SetActive(!activated);
        }
    }

    protected override void ResetButton()
    {
        base.ResetButton();
        // After the base, which gives the target its normal colour; a target that is also listed
        // in colorGraphics must end with the colour of its state.
        SetIsButtonActivated(isButtonActivated);
    }
}
