namespace Quorvix.Engine.UI;

/// <summary>A component that can size its rectangle to what it holds. Axis 0 is the width and is settled first.</summary>
internal interface ILayoutSource
{
    bool Fits(int axis);

    float Measure(int axis);
}
