/*
 * Checks what the GraphQL schema classes and the rotation conversion produce: the keys of an input
 * object, the JSON names and numbers of members, and angles in degrees.
 */
using Newtonsoft.Json;
using Tavrel.GraphQL;

namespace Tavrel.Tests.Backend;

public sealed class SchemaClassTests
{
    [Fact]
    public void An_input_object_holds_what_is_set_and_what_is_required()
    {
        Assert.Equal(["period"], new LeaderboardWindowInput().GetInputObject().Keys);
        Assert.Equal(["data"], new MobileDataSave().GetInputObject().Keys);
        // An explicit 0 counts as set, so the key depends on the assignment and not on the value
        // differing from the default.
        Assert.Equal(["_eq"], new IntCompare { _eq = 0 }.GetInputObject().Keys);
        Assert.Equal(["gameModes", "playerId", "region"], new PlayerPerformanceInput().GetInputObject().Keys);
        Assert.Contains("dateLimit", new PlayerPerformanceInput { dateLimit = DateTime.UnixEpoch }.GetInputObject().Keys);
        Assert.Equal(15, new TavrelStudyPlayResult().GetInputObject().Count);
    }

    [Fact]
    public void Names_travel_exactly_and_enumerations_keep_the_schemas_numbers()
    {
        var task = JsonConvert.DeserializeObject<TavrelTask>("""{"is_active":true,"skill_id":"a"}""")!;

        // The class has both spellings of each name, and JSON in snake case must leave the camel
        // case twins at their defaults.
        Assert.Equal((true, false, "a", null), (task.is_active, task.isActive, task.skill_id, task.skillId));
        Assert.Equal("\"week\"", JsonConvert.SerializeObject(LeaderboardPeriod.week));
        Assert.Equal((2, 4, 54), ((int)LeaderboardPeriod.week, (int)App.MIRROWELL, (int)Scopes.Users));
    }

    [Fact]
    public void A_rotation_is_written_in_degrees_from_0_to_360() =>
        Assert.Equal(270, Rotations.Euler(0, -90, 0).ToSpatial().y, tolerance: 0.01);
}
