namespace Zelk.Engine;

/// <summary>What a node inherits for drawing: the way from its space (y down) to pixels, its opacity and its greying.</summary>
public readonly record struct Pen(Matrix3x2 Matrix, float Alpha, bool Grey)
{
    /// <summary>The pen of a child whose own matrix is given with y pointing up.</summary>
    internal Pen Enter(Matrix3x2 local, float alpha, bool grey) => new(
        new Matrix3x2(local.M11, -local.M12, -local.M21, local.M22, local.M31, -local.M32) * Matrix, Alpha * alpha, Grey || grey);
}
