namespace Veltrin.Engine.Canvas;

/// <summary>What a node inherits from its ancestors while the tree is painted.</summary>
internal struct PaintState
{
    /// <summary>From the node's own space to screen pixels, both with y up.</summary>
    public Matrix3x2 ToScreen;

    /// <summary>The part of the screen that the masks above leave visible.</summary>
    public Rect Visible;

    public float Alpha;
    public bool IsGrey;

    /// <summary>How far slabs are shifted towards white, or below zero towards black.</summary>
    public float Light;
}

/// <summary>A component that changes how its node and everything below it is painted, without moving anything.</summary>
internal interface IPaintModifier
{
    void Modify(ref PaintState state);
}
