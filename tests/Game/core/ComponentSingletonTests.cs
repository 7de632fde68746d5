/*
 * Checks that the first component of a type becomes its shared Instance, that a second one's
 * object is no longer alive after a step, and that DestroyNow on the first clears Instance at
 * once.
 */
namespace Velmor.Brennick.Tests;

public class ComponentSingletonTests : WorldTest
{
    [Fact]
    public void The_first_copy_is_the_instance_until_it_is_destroyed_and_a_second_removes_itself()
    {
        var first = SceneObject.Create("First").Add<Only>();
        var second = SceneObject.Create("Second").Add<Only>();
        Step();
        Assert.Equal((first, false), (Only.Instance, second.Owner.IsAlive()));

        first.Owner.DestroyNow();
        Assert.Null(Only.Instance);
    }

    private sealed class Only : ComponentSingleton<Only>;
}
