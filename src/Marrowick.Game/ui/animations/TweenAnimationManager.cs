namespace Marrowick.UI;

/// <summary>Fires volleys of pooled, self-animating objects each time its node becomes active.</summary>
public sealed class TweenAnimationManager(Func<TweenAnimationObject> build, int countShot, int countPerShot, float delayPerShot)
    : Component
{
    private UIPool<TweenAnimationObject> _pool = null!;

    protected override void OnAwake() => _pool = new UIPool<TweenAnimationObject>(Node, build);

    protected override void OnEnable() => StartRoutine(Fire());

    private IEnumerator<Wait> Fire()
    {
        _pool.PutAll();
        for (var shot = 0; shot < countShot; shot++)
        {
            for (var i = 0; i < countPerShot; i++)
                _pool.Get().Launch();

            yield return Wait.Seconds(delayPerShot);
        }
    }
}

/// <summary>One object of a volley.</summary>
public sealed class TweenAnimationObject(Func<Node, Tween> animate) : UIElement
{
    private Tween? _animation;

    /// <summary>Starts from the middle of the parent, behind the objects fired earlier.</summary>
    public void Launch()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.MoveToFirstSibling();
        _animation = animate(Node);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _animation?.Kill();
        foreach (var node in Node.SelfAndDescendants())
            node.LocalPosition = Vector3.Zero;
    }
}
