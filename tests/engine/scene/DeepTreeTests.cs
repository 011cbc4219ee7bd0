/*
 * Builds one chain of parents and children and drives the engine's tree operations over its whole
 * length, from posing and searching to copying and destroying. The loop keeps the last transform
 * as the next parent, so the test holds both ends and can check that a change at the top reaches
 * the bottom. An operation that recursed once per level would risk exhausting the stack here.
 */
namespace Engine.Tests;

/// <summary>A script sets how deep a tree goes, so every walk of one must take a chain far deeper than any stack.</summary>
public sealed class DeepTreeTests : IDisposable
{
    private const int Depth = 100_000;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_chain_of_a_hundred_thousand_objects_is_built_posed_searched_shown_copied_and_destroyed()
    {
        // This object comes on top of the Depth objects added below, hence the count of Depth + 1
        // later.
        var top = new SceneObject("n0");
        Transform deepest = top.Transform;
        for (int i = 1; i <= Depth; i++)
        {
            var next = new SceneObject($"n{i}");
            next.Transform.SetParent(deepest, keepWorldPose: false);
            deepest = next.Transform;
        }
        deepest.SceneObject.Tag = "Player";

        Assert.Same(top.Transform, deepest.Root);
        Assert.True(deepest.IsWithin(top.Transform));
        Assert.EndsWith($"n{Depth - 1}/n{Depth}", deepest.FullName);
        // Refusing this cycle takes a walk from the deepest object up to the top.
        Assert.Throws<InvalidOperationException>(() => top.Transform.SetParent(deepest));

        (top.Transform.Position, top.Transform.LocalScale) = (new Vector3(1, 2, 3), new Vector3(2, 2, 2));
        // Only the top is moved and scaled; the rest keep a scale of one, so the factor of 2 is
        // not compounded.
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 2, 2)), (deepest.Position, deepest.LossyScale));
        deepest.Position = Vector3.Zero;
        // The parent's pose is undone: (0 - 1) / 2 = -0.5, (0 - 2) / 2 = -1 and (0 - 3) / 2 =
        // -1.5.
        Assert.Equal(new Vector3(-0.5f, -1, -1.5f), deepest.LocalPosition);
        Assert.True(Vector3.Distance(deepest.WorldToLocal.TransformPoint(new Vector3(1, 2, 3)), new Vector3(0.5f, 1, 1.5f)) < 1e-4);

        // Find looks below the transform it is called on, so the path starts at n1.
        string path = string.Join('/', Enumerable.Range(1, Depth).Select(i => $"n{i}"));
        Assert.Same(deepest, top.Transform.Find(path));
        Assert.Same(deepest.SceneObject, Scene.Find($"n{Depth}"));
        Assert.Same(deepest.SceneObject, Scene.FindWithTag("Player"));
        Assert.Equal(Depth + 1, top.GetComponentsInChildren<Transform>().Count);

        top.SetActive(false);
        Assert.False(deepest.SceneObject.ActiveInHierarchy);
        Assert.Null(Scene.Find($"n{Depth}"));
        top.SetActive(true);
        Assert.True(deepest.SceneObject.ActiveInHierarchy);

        SceneObject copy = top.Copy();
        Transform copied = copy.Transform.Find(path)!;
        Assert.Equal((deepest.LocalPosition, true), (copied.LocalPosition, copied.SceneObject.ActiveInHierarchy));

        // Destroy takes effect during a later step and DestroyNow at once, so one end is checked
        // before the step and the other after it.
        copy.Destroy();
        top.DestroyNow();
        Assert.True(deepest.IsDestroyed);
        _host.Step();
        Assert.True(copied.IsDestroyed);
        Assert.Empty(_host.Errors);
    }
}
