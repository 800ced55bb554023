/*
 * Shows how many balls characterWhoConceded has conceded: a ball conceded by either side rereads
 * the level's count, and a reset puts the text back to 0.
 */
namespace Fenwobble.Voleyball;

public sealed class VoleyballTableScore : RallyListener
{
    public required RichLabel text;
    public required VoleyballCharacterType characterWhoConceded;

    protected override void OnReset() => text.Text = "0";

    protected override void OnPlayerConcededBall(VoleyballBall ball, VoleyballCharacterType side) =>
        text.Text = $"{VoleyballGenerationManager.GetInstance().SpawnedLevel.GetConcededCount(characterWhoConceded)}";
}
