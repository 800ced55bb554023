namespace Marrowkit.Utils;

public static partial class Extensions
{
    /// <summary>A copy of what a camera's target shows now.</summary>
    public static PixelPicture ToTexture2D(this Picture rTex)
    {
        var pixels = rTex.ReadPixels();
        var copy = new PixelPicture(pixels.Width, pixels.Height);
        copy.Fill(pixels.Bytes);
        return copy;
    }

    /// <summary>A sprite of the whole picture, hanging from its lower left corner.</summary>
    public static SpriteView ToSprite(this Picture texture) => new(texture) { Pivot = Vector2.Zero };

    /// <summary>Seconds that the source's clip takes at its pitch.</summary>
    public static float CalculateDuration(this SoundSource source) => (source.Clip?.Length ?? 0) / source.Pitch;

    extension(Image image)
    {
        public void SetSizeDelta(Vector2 sizeDelta) => image.Rect.SizeDelta = sizeDelta;
        public void SetSizeDeltaX(float x) => image.SetSizeDelta(image.Rect.SizeDelta with { X = x });
        public void SetSizeDeltaY(float y) => image.SetSizeDelta(image.Rect.SizeDelta with { Y = y });
    }

    extension(Animator animator)
    {
        public string? GetCurrentAnimationName() => animator.Current?.Name;

        public float GetNormalizedTime() => animator.NormalisedTime;

        public void PlayAtNormalizedTime(float normalizedTime)
        {
            if (animator.Current is { } clip) animator.Play(clip.Name, normalizedTime);
        }
    }
}
