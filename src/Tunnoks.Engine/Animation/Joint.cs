namespace Tunnoks.Engine.Animation;

/// <summary>An animated node, with the pose that it rests in and the one that it is blending away from.</summary>
internal sealed class Joint(Node node)
{
    private readonly Pose _rest = Pose.Of(node);
    private Pose _held = Pose.Of(node);

    public Node Node => node;

    public void Rest() => (node.LocalPosition, node.LocalRotation, node.LocalScale) = _rest;

    public void HoldForBlend() => _held = Pose.Of(node);

    public void Blend(float share)
    {
        node.LocalPosition = Vector3.Lerp(_held.Position, node.LocalPosition, share);
        node.LocalRotation = Quaternion.Slerp(_held.Rotation, node.LocalRotation, share);
        node.LocalScale = Vector3.Lerp(_held.Scale, node.LocalScale, share);
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }
}
