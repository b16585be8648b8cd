/*
 * Checks how finished products are given slots, using cakes and juices cloned from the makers'
 * templates and passed straight to the holder manager, so no baking or pouring is needed. The
 * manager picks a free, unlocked slot of the product's own kind, marks it taken and flies the
 * product there in two legs. A product that finds no slot is destroyed. The machine levels given
 * to MakerFixture decide how many slots are open.
 */
using System.Numerics;
using ThreeKitchens.Engine;
using ThreeKitchens.Game.kitchen.table1;

namespace ThreeKitchens.Game.Tests.kitchen;

public class HolderTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void Slots_open_with_their_machine_level_and_a_product_goes_to_the_first_free_slot_of_its_kind(int level, int open)
    {
        using var f = new MakerFixture(juicerLevel: level, cakeLevel: level);
        // Level n opens n + 1 of the three slots: level 0 gives one, level 2 gives all three.
        Assert.Equal(open, f.JuiceHolders.Count(h => !h.isLocked && h.isFree && h.gameObject.activeSelf));
        Assert.Equal(open, f.CakeHolders.Count(h => !h.isLocked && h.isFree && h.gameObject.activeSelf));

        var cake = NewCake(f);
        f.Holders.sendReadyToServeItemOnPosition(cake.gameObject);
        Assert.Same(f.CakeHolders[0], cake.readyToserveItemHolder);
        // The slot is taken at the moment of sending, before any frame runs, so a second product
        // sent during the flight cannot pick it too.
        Assert.False(f.CakeHolders[0].isFree);
        Assert.All(f.JuiceHolders.Take(open), h => Assert.True(h.isFree));
    }

    [Fact]
    public void A_product_flies_through_the_waypoint_and_settles_in_its_slot()
    {
        using var f = new MakerFixture();
        var holder = f.CakeHolders[0];
        var cake = NewCake(f);
        f.Holders.sendReadyToServeItemOnPosition(cake.gameObject);

        // One frame past the first leg: the cake has reached the waypoint and may have started the
        // second leg, hence the loose tolerance of 20 below.
        f.Host.Advance(MakerFixture.ReachingTime + 1.0 / 60);
        Assert.True(Vector2.Distance(holder.positionOfItem[0], cake.transform.position) < 20);
        Assert.Same(holder.transform.parent, cake.transform.parent);

        f.Host.Advance(MakerFixture.ReachingTime);
        // The cake becomes a child of the slot on landing; during the flight it was the slot's
        // sibling.
        Assert.Same(holder.transform, cake.transform.parent);
        Assert.True(Vector2.Distance(holder.positionOfItem[1], cake.transform.position) < 0.01f);
        Assert.Equal(Vector3.One, cake.transform.localScale);
    }

    [Fact]
    public void A_product_without_a_free_slot_is_destroyed_and_a_locked_slot_is_never_chosen()
    {
        using var f = new MakerFixture(cakeLevel: 0);
        var first = NewCake(f);
        var second = NewCake(f);
        f.Holders.sendReadyToServeItemOnPosition(first.gameObject);
        f.Holders.sendReadyToServeItemOnPosition(second.gameObject);
        // Lets a frame pass so that the destruction takes effect before the checks.
        f.Host.Step();

        Assert.True(first != null);
        // The variable still holds a reference; a destroyed component compares equal to null, so
        // this must use == and not a plain reference check.
        Assert.True(second == null);
        Assert.True(f.CakeHolders[1].isLocked);
        Assert.False(f.CakeHolders[1].gameObject.activeSelf);
    }

    [Fact]
    public void A_juice_never_goes_to_a_cake_slot()
    {
        // A pour of 100 s keeps the juicer's own juice from taking the single juice slot during
        // the test.
        using var f = new MakerFixture(juicerLevel: 0, cakeLevel: 2, juicerTime: 100);
        f.Host.Step();
        var juices = Enumerable.Range(0, 2).Select(_ => NewJuice(f)).ToList();
        juices.ForEach(j => f.Holders.sendReadyToServeItemOnPosition(j.gameObject));
        f.Host.Step();

        Assert.Same(f.JuiceHolders[0], juices[0].readyToserveItemHolder);
        Assert.True(juices[1] == null);
        Assert.All(f.CakeHolders, h => Assert.True(h.isFree));
    }

    /// <summary>
    /// Copies the cake maker's template at its own position under the maker, and activates the copy
    /// whatever state the template is in.
    /// </summary>
    private static Table1_Cake NewCake(MakerFixture f)
    {
        var template = f.CakeMaker.readyToServeItem!;
        var copy = Component.Instantiate(template.gameObject, template.transform.position, f.CakeMaker.transform);
        copy.SetActive(true);
        return copy.GetComponent<Table1_Cake>()!;
    }

    private static Table1_Juice NewJuice(MakerFixture f)
    {
        var copy = Component.Instantiate(f.JuiceTemplate.gameObject, f.JuiceTemplate.transform.position, f.Juicer.transform);
        return copy.GetComponent<Table1_Juice>()!;
    }
}
