/*
 * Ties a component to its prisoner model, null until assigned.
 */
namespace Cinnabar.Game.People;

public class PrisonerCom : Component
{
    public PrisonerModel model = null!;
}
