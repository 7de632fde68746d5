/*
 * Spawns townspeople at one object and moves them to another, one after the other. StartMove does
 * nothing unless both ends are present, then hands SendPeople to the scheduler, which resumes it
 * after each wait. A person is hidden again on arrival.
 */
namespace Velmor.Brennick;

/// <summary>Sends a file of people from one point to another, to see how they walk.</summary>
public sealed class TestRoleMove : Component
{
    public SceneObject? BeginPos { get; set; }

    public SceneObject? TargetPos { get; set; }

    public float MoveTime { get; set; } = 3f;

    public float DelayTime { get; set; } = 0.5f;

    public int PeopleMax { get; set; } = 10;

    public void StartMove()
    {
        if (BeginPos.OrNone() is { } begin && TargetPos.OrNone() is { } target)
            Scheduler.Run(SendPeople(begin, target));
    }

    private IEnumerator<Wait> SendPeople(SceneObject begin, SceneObject target)
    {
        EntityLoader loader = GameController.Instance.EntityLoader;
        for (int sent = 0; sent < PeopleMax; sent++)
        {
            // The start is read at each spawn and the target when the person appears, so moving
            // either object affects those still to come.
            loader.ShowEntityObj(EntityObjData.Create(Constant.EntityDataId.AnyTownsperson(), begin.Position), person =>
            {
                person.Owner.LookAt(target.Position);
                person.Owner.MoveTo(target.Position, MoveTime).OnComplete(() => loader.HideEntity(person));
            });
            // With the defaults, a 3 second walk and 0.5 seconds between people put about six on
            // the way at once.
            yield return Wait.Seconds(DelayTime);
        }
    }
}
