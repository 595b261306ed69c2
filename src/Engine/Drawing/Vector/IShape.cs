namespace Pathbreaker.Engine.Drawing.Vector;

/// <summary>Geometry of one drawing step, flattened on demand so curves stay smooth at any pixel density.</summary>
public interface IShape
{
    /// <summary>Appends the shape's contours in design units; no point may stray more than tolerance off the curve.</summary>
    void Flatten(ContourList output, float tolerance);
}
