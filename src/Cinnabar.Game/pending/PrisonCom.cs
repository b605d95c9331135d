/*
 * Reports a queue length of zero on every call.
 */
namespace Cinnabar.Game.City;

public class PrisonCom : Component
{
    public int GetQueuePeopleNum() => 0;
}
