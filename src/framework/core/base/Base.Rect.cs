/*
 * Reads, writes and tweens the node's UI rectangle and the fill of its image. Single axes go
 * through the whole vector, and the rectangle tweens call the virtual getters and setters at each
 * step, so an override of those applies to plain writes and tweens alike.
 */
namespace Marrowkit.Core;

public partial class Base
{
    /// <summary>
    /// Looked up at the first use and then kept. A node without a rectangle throws, and as nothing
    /// is stored then, the next call looks again.
    /// </summary>
    UiRect OwnRect => field ??= Need<UiRect>();

    public virtual Vector2 GetAnchoredPosition() => OwnRect.AnchoredPosition;
    public virtual float GetAnchoredPositionX() => GetAnchoredPosition().X;
    public virtual float GetAnchoredPositionY() => GetAnchoredPosition().Y;

    public virtual void SetAnchoredPosition(Vector2 position) => OwnRect.AnchoredPosition = position;
    public virtual void SetAnchoredPositionX(float x) => SetAnchoredPosition(GetAnchoredPosition() with { X = x });
    public virtual void SetAnchoredPositionY(float y) => SetAnchoredPosition(GetAnchoredPosition() with { Y = y });

    /// <summary>The size delta, which is the size itself only where the anchors coincide.</summary>
    public virtual Vector2 GetRectSize() => OwnRect.SizeDelta;
    public virtual float GetRectWidth() => GetRectSize().X;
    public virtual float GetRectHeight() => GetRectSize().Y;

    public virtual void SetRectSize(Vector2 size) => OwnRect.SizeDelta = size;
    public virtual void SetRectWidth(float width) => SetRectSize(GetRectSize() with { X = width });
    public virtual void SetRectHeight(float height) => SetRectSize(GetRectSize() with { Y = height });

    /// <summary>
    /// Without a size request, or with an image on the node, this is the rectangle's actual width.
    /// A LayoutElement is preferred to other size requests.
    /// </summary>
    public virtual float GetPreferredWidth() => FindSizeRequest()?.PreferredWidth ?? OwnRect.Width;
    public virtual float GetPreferredHeight() => FindSizeRequest()?.PreferredHeight ?? OwnRect.Height;

    public virtual float GetFillAmount() => Need<Image>().FillAmount;
    public virtual void SetFillAmount(float amount) => Need<Image>().FillAmount = amount;

    public virtual Tween MoveAnchored(Vector2 endValue, float duration) =>
        Tweens.To(GetAnchoredPosition, SetAnchoredPosition, endValue, duration).BoundTo(OwnRect.Node);

    /// <summary>
    /// Each step reads Y afresh and writes it back, so this can run beside MoveAnchoredY without
    /// either undoing the other.
    /// </summary>
    public virtual Tween MoveAnchoredX(float endValue, float duration) =>
        Tweens.To(GetAnchoredPositionX, SetAnchoredPositionX, endValue, duration).BoundTo(OwnRect.Node);

    public virtual Tween MoveAnchoredY(float endValue, float duration) =>
        Tweens.To(GetAnchoredPositionY, SetAnchoredPositionY, endValue, duration).BoundTo(OwnRect.Node);

    public virtual Tween DoRectSizeDelta(Vector2 endValue, float duration) =>
        Tweens.To(GetRectSize, SetRectSize, endValue, duration).BoundTo(OwnRect.Node);

    /// <summary>
    /// The height is fixed when the tween is built: from (200, 80), a width of 300 aims at (300,
    /// 80) and writes both at each step. To change width and height together, use one
    /// DoRectSizeDelta, since two of these would overwrite each other.
    /// </summary>
    public virtual Tween DoRectWidth(float endValue, float duration) =>
        DoRectSizeDelta(GetRectSize() with { X = endValue }, duration);
    public virtual Tween DoRectHeight(float endValue, float duration) =>
        DoRectSizeDelta(GetRectSize() with { Y = endValue }, duration);

    public virtual Tween FillAmount(float endValue, float duration)
    {
        // Looked up once, so a missing image throws here and not in the middle of the tween.
        var image = Need<Image>();
        return Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, endValue, duration).BoundTo(Node);
    }

    // An image is as large as its rectangle, whatever a layout element beside it asks for.
    ISizeRequest? FindSizeRequest() =>
        Node.Find<Image>() is null ? Node.Find<LayoutElement>() ?? Node.Find<ISizeRequest>() : null;
}
