/*
 * Stands the avatar on a pad that costs 100 stars and checks what is paid, what remains and which
 * hub window opens. Paying goes on frame by frame while the host plays, so each test sets the
 * purse first, lets time pass and then compares Stars with the pad's remainder. PlaceAvatar moves
 * the avatar off the pad and back to begin a new visit.
 */
using Kestrow.Moldara.Interactables;
using Kestrow.Moldara.Storage;
using Varnholt.Content.Pieces;

namespace Varnholt.Tests.Moldara;

public sealed class PayPadTests : KitScene
{
    private readonly Unlocker _pad;
    private int _unlocks;

    /// <summary>
    /// The pad is made here and not in a field initializer, since the scene it joins is only set up
    /// by the base constructor.
    /// </summary>
    public PayPadTests() => _pad = Scenes.Root.AddPayPad(Vector3.Zero, "Gym", Assets.StarItem, 100, () => _unlocks++);

    private int Stars
    {
        get => Assets.Stars.RuntimeValue;
        set => Assets.Stars.RuntimeValue = value;
    }

    [Fact]
    public void AShortPurseOpensTheWindowAndTheRemainderIsPaidLaterWithoutIt()
    {
        // Forty of 100 stars leave 60 to pay and a bar at 0.4. The second visit pays those 60 out
        // of 70, so 10 stay, the pad disappears and no second window opens.
        Stars = 40;
        Host.Play(3);
        Assert.Equal((0, "60", 0.4f), (Stars, _pad._resourceCountText.Text, _pad._progressBar.FillAmount));

        Stars = 70;
        PlaceAvatar(10);
        PlaceAvatar(0);
        Host.Play(3);
        Assert.Equal((10, 1, false), (Stars, _unlocks, _pad.Node.IsActive));
        Assert.Equal(["window"], HubCalls);
    }

    /// <summary>
    /// Base 1 and step 22 must both match: the sequence then replaces the window and the step moves
    /// on to 23. One step earlier, or on base 2, the window opens and the step stays.
    /// </summary>
    [Theory]
    [InlineData(1, 22, "onboarding", 23)]
    [InlineData(1, 21, "window", 21)]
    [InlineData(2, 22, "window", 22)]
    public void OneStepOfTheOnboardingTakesThePlaceOfTheWindow(int baseNumber, int step, string call, int stepAfter)
    {
        Preferences.SetInt("Base", baseNumber);
        Preferences.SetInt("OnboardingSatus", step);
        Host.Play(1);

        Assert.Equal([call], HubCalls);
        Assert.Equal(stepAfter, Preferences.GetInt("OnboardingSatus"));
    }

    [Fact]
    public void StarsSpentElsewhereDuringThePaymentAreNotTakenAgain()
    {
        Stars = 100;
        Host.Play(0.5f);
        // Spending 50 in mid-payment leaves only 50 for the pad. Writing back a balance remembered
        // from the start would undo this purchase.
        Stars -= 50;
        Host.Play(3);

        Assert.Equal((0, 50, 0), (Stars, _pad.GetRemainingResourceAmount(), _unlocks));
    }

    [Fact]
    public void OnlyTheFirstVisitorIsServedAndItsLeavingStopsThePayment()
    {
        Stars = 100;
        Host.Step(3);
        // The passer-by arrives with a load while the avatar is being served, then leaves. Had its
        // leaving ended the payment, far more than 50 stars would remain.
        var passerBy = Scenes.Root.Child("Passer-by", Vector3.UnitX);
        passerBy.Add(new BallCollider(0.2f) { IsTrigger = true });
        passerBy.Add(new Body { IsKinematic = true });
        passerBy.AddHeadLoad(1);
        Host.Step(3);
        passerBy.Position = new Vector3(20, 0, 0);
        Host.Play(1);
        PlaceAvatar(10);
        Host.Play(3);

        Assert.InRange(Stars, 40, 50);
        // Purse and price both began at 100, so equal remainders show that each star taken was
        // booked on the pad.
        Assert.Equal(Stars, _pad.GetRemainingResourceAmount());
    }

    [Fact]
    public void AStepLargerThanTheLoadPaysOnlyForTheItemsTaken()
    {
        // Frames of a tenth of a second make one payment step larger than the two stars left
        // below.
        Host.FrameLength = 0.1f;
        Stars = 0;
        // Registering the inventory ties the star count to the items carried, so the purse must be
        // zero beforehand for Stars to equal the load.
        Avatar.Root.Add(new InventoryRegisterer { _inventory = Avatar.Inventory });
        for (var i = 0; i < 13; i++) Avatar.Inventory.Add(Assets.StarItem.Pool.Get());
        Host.Step();
        while (Stars > 2) Avatar.Inventory.TryRemove(Assets.StarItem, out _);
        var remaining = _pad.GetRemainingResourceAmount();
        Host.Play(3);

        Assert.Equal((0, remaining - 2), (Stars, _pad.GetRemainingResourceAmount()));
    }

    private void PlaceAvatar(float x)
    {
        // The two steps let the triggers notice that the body has left or arrived; two moves
        // without a step between would count as none.
        Avatar.Body.Position = Vector3.UnitX * x;
        Host.Step(2);
    }
}
