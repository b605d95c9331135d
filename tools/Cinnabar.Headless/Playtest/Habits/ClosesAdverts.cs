using Cinnabar.Game.Publisher;

namespace Cinnabar.Tools.Playtest;

/// <summary>Closes an advert at once. A video that a stray click has started is not watched.</summary>
internal sealed class ClosesAdverts(Hand hand) : IHabit
{
    public bool TryMove() => Sight.Front is AdvertPanel advert && hand.TryClickAny(advert.m_go.GetAllBelow<Button>());
}
