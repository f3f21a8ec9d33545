/*
 * Checks which assignments and signals reach the listeners of the subject types.
 */
namespace Halvorn.Tests;

public class SubjectTests
{
    [Fact]
    public void A_subject_property_pushes_every_later_assignment_but_no_silent_one()
    {
        var property = new SubjectProperty<int> { InternalValue = 1 };
        Assert.Equal((1, false), (property.Value, property.HasValue));
        property.Value = 2;
        var heard = property.Record();
        // The 2 came before the subscription and is not replayed. An equal value is pushed again,
        // hence two threes, while InternalValue changes the value without telling anyone.
        property.Value = 3;
        property.OnNext(3);
        property.InternalValue = 4;
        Assert.Equal([3, 3], heard.Values);
    }

    [Fact]
    public void A_listener_hears_only_its_own_tense_and_the_end()
    {
        var (tagged, bare) = (new TenseSubject<int>(), new TenseSubject());
        var (doing, done, coming) = (tagged.WhenDo().Record(), tagged.WhenDid().Record(), bare.WhenWill().Record());
        tagged.Do(1);
        tagged.Will(2);
        // Completion reaches the listener for Did although it heard no value.
        tagged.OnCompleted();
        bare.Will();
        bare.Did();
        Assert.Equal([1], doing.Values);
        Assert.True(done is { Values: [], Completed: true });
        Assert.Single(coming.Values);
    }
}
