using System.Globalization;

namespace ZizGames.Runner.LinkWiggle;

/// <summary>Writes how many links the chain has into the count under the bar.</summary>
public sealed class LinkWiggleCountView : Component
{
    public LinkWiggleMainController Main = null!;
    public RichLabel Count = null!;

    private int _shown = -1;

    protected override void Update()
    {
        var chain = Main._playerInstance;
        var links = chain != null ? chain.SegmentCount : 0;
        if (links == _shown || (chain != null && chain.HasFinished))
            return;

        _shown = links;
        Count.Text = links.ToString(CultureInfo.InvariantCulture);
    }
}
