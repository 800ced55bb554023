namespace Marrowkit.Utils;

static class Turns
{
    extension(Node node)
    {
        /// <summary>Turns by Euler degrees, about the node's own axes or the world's.</summary>
        public void TurnBy(Vector3 degrees, bool isLocal)
        {
            var turn = Rotations.FromEuler(degrees);
            if (isLocal) node.LocalRotation = Quaternion.Normalize(node.LocalRotation * turn);
            else node.Rotation = Quaternion.Normalize(turn * node.Rotation);
        }

        /// <summary>Goes a share of the way to a world rotation; 1 or more is all the way.</summary>
        public void TurnTowards(Quaternion rotation, float share) =>
            node.Rotation = Quaternion.Lerp(node.Rotation, rotation, Maths.Clamp01(share));
    }
}
