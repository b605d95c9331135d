namespace Cinnabar.Content.Panels;

/// <summary>Swaps left and right in every second card of a list, for all the parts of each of its looks.</summary>
public sealed class Zigzag : Component
{
    protected override void WhenCreated()
    {
        var place = Owner.Parent!.Children.TakeWhile(card => card != Owner)
            .Count(card => card.ActiveSelf && card.Get<Zigzag>() is not null);
        if (place % 2 == 1)
        {
            foreach (var part in Owner.Children.SelectMany(look => look.Children))
            {
                part.Area.Offset *= new Vector2(-1, 1);
            }
        }
    }
}
