namespace Pithead.Engine;

/// <summary>A component that sizes its own rectangle or places its children, once a frame at most and only after a change.</summary>
internal interface ILayoutElement
{
    void Invalidate();

    void LayOut();
}
