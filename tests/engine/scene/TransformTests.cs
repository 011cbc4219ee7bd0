/*
 * Checks the arithmetic between local and world poses, and the rules for parents and siblings.
 * Each test starts from the same pair of unrelated objects: a parent at x = 10, turned 90 degrees
 * about y and scaled by 2, and a child one unit along z. Tests join the two as they need and
 * compare vectors through Nearly.Same, since rotations bring rounding errors.
 */
using static Engine.Tests.Nearly;

namespace Engine.Tests;

public sealed class TransformTests : IDisposable
{
    /// <summary>
    /// Fields are initialized in this order, so the host exists before the two objects are created.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly Transform _parent = new SceneObject("parent").Transform;
    private readonly Transform _child = new SceneObject("child").Transform;

    public TransformTests()
    {
        (_parent.Position, _parent.EulerAngles, _parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        _child.Position = new Vector3(0, 0, 1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Reparenting_keeps_either_the_local_or_the_world_pose()
    {
        _child.SetParent(_parent, keepWorldPose: false);
        // The local (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved by 10 to (12,
        // 0, 0).
        Same(new(12, 0, 0), _child.Position);
        Same(Vector3.Right, _child.Forward);
        Same(new(2), _child.LossyScale);

        // The step follows the parent's own forward, which is world x, and is not scaled: the
        // parent goes to 11 and the child to 13.
        _parent.Translate(Vector3.Forward);
        // SetParent keeps the world pose by default, so the local values become what the world
        // values were.
        _child.SetParent(null);
        Same(new(13, 0, 0), _child.LocalPosition);
        Same(new(2), _child.LocalScale);

        _child.SetParent(_parent);
        Same(new(0, 0, 1), _child.LocalPosition);
        Same(Vector3.Zero, _child.LocalEulerAngles);
        Same(Vector3.One, _child.LocalScale);
    }

    [Fact]
    public void Conversions_undo_each_other()
    {
        // A turned child with an uneven, partly negative scale makes the conversions depend on
        // order and sign, so an inverse that undoes the steps in the wrong order shows up.
        _child.SetParent(_parent, keepWorldPose: false);
        (_child.LocalEulerAngles, _child.LocalScale) = (new(20, 30, 40), new(1, -2, 3));
        var value = new Vector3(1, 2, 3);
        Same(value, _child.InverseTransformPoint(_child.TransformPoint(value)));
        Same(value, _child.WorldToLocal.TransformPoint(_child.TransformPoint(value)));
        Same(value, _child.InverseTransformVector(_child.TransformVector(value)));
        Same(value, _child.InverseTransformDirection(_child.TransformDirection(value)));
    }

    [Fact]
    public void A_zero_scale_gives_no_NaN()
    {
        _parent.LocalScale = Vector3.Zero;
        _child.SetParent(_parent);
        _child.Position = Vector3.One;
        // With a scale of zero no local position can reach the point asked for, so the child stays
        // at its parent's position.
        Same(_parent.Position, _child.Position);
        // Adding the two vectors lets a NaN in either of them show up in the sum.
        Same(Vector3.Zero, _child.LossyScale + _child.InverseTransformVector(Vector3.One));
    }

    [Fact]
    public void Siblings_keep_their_order_and_a_cycle_is_refused()
    {
        _child.SetParent(_parent);
        // The copy is added after the child, so only moving it to the front gives the order below.
        Transform second = _child.SceneObject.Copy(_parent).Transform;
        second.SetAsFirstSibling();
        Assert.Equal([second, _child], _parent.Children.ToArray());
        Assert.Equal(1, _child.SiblingIndex);

        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(_child));
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(_parent));
        // The refused calls must leave the parent where it was, at the root.
        Assert.Null(_parent.Parent);
    }
}
