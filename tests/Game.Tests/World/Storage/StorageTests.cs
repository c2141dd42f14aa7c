/*
 * Checks how ProductStorage spreads the showing and hiding of its box groups over its Duration.
 * CountedStorage lets a test set the step count and fixes the duration at 3 s, a second a step.
 * Each test calls OnEnter for the starting step, changes count, plays in or out, and reads the
 * boxes' scales: 1 is shown, 0 hidden.
 */
namespace Sugarloft.Game.Tests;

public sealed class StorageTests : Tower
{
    private readonly CountedStorage storage;

    public StorageTests()
    {
        Build();
        storage = new SceneObject("Stack").Add<CountedStorage>();
        for (var i = 0; i < 3; i++)
        {
            var box = new SceneObject($"Box{i}");
            box.SetParent(storage.SceneObject);
            storage.boxGroupList.Add(new ProductStorage.BoxGroup { boxList = [box] });
        }
    }

    private float Scale(int group) => storage.boxGroupList[group].boxList[0].LocalScale.X;

    [Fact]
    public void An_emptying_from_above_the_stack_takes_a_step_for_each_index_down_to_the_bottom()
    {
        storage.count = 3;
        storage.OnEnter(null);
        Assert.Equal(3, storage.StepIndex);

        storage.count = 0;
        storage.OnPlayOut();

        // Index 3 has no group but still takes its second; then one group a second from the top.
        Run.Wait(0.9);
        Assert.Equal([1f, 1f, 1f], [Scale(0), Scale(1), Scale(2)]);
        Run.Wait(0.4);
        Assert.Equal([1f, 1f, 0f], [Scale(0), Scale(1), Scale(2)]);
        Run.Wait(2);
        Assert.Equal([0f, 0f, 0f], [Scale(0), Scale(1), Scale(2)]);
        Assert.Equal(0, storage.StepIndex);
    }

    [Fact]
    public void A_fill_asked_for_again_ends_when_the_first_would_have()
    {
        storage.OnEnter(null);
        storage.count = 3;
        storage.OnPlayIn();
        Run.Wait(1.5);
        Assert.Equal([1f, 1f, 0f], [Scale(0), Scale(1), Scale(2)]);

        // Half the time is left for the two groups from the one shown last.
        storage.OnPlayIn();
        // At 1.5 s, the remaining 1.5 s is split over two groups, 0.75 s each. Group 2 is
        // therefore due at 2.25 s, between the checks at 2.1 s and 2.5 s.
        Run.Wait(0.6);
        Assert.Equal(0f, Scale(2));
        Run.Wait(0.4);
        Assert.Equal(1f, Scale(2));
        Run.Wait(0.8);
        Assert.Equal(0, storage.InStartTime);
    }

    private sealed class CountedStorage : ProductStorage
    {
        public int count;

        /// <summary>
        /// Read from the field on each call, so a test changes the target just by setting count
        /// before it plays.
        /// </summary>
        public override int CurrentStepCount => count;

        public override float Duration => 3;
    }
}
