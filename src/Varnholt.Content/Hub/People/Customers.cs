using Kestrow;
using Varnholt.Content.Hub.Cards;
using Varnholt.Content.Interface;
using Varnholt.Content.Models;
using Varnholt.Content.Pieces;

namespace Varnholt.Content.Hub.People;

/// <summary>The people who come to a shop.</summary>
internal static class Customers
{
    private const int Faces = 12;

    /// <summary>A dormant customer. Its one look is drawn here, which spares building those it would never show.</summary>
    public static CustomerAI Create()
    {
        var customer = new Node("Customer") { Tag = HubTags.Customer };
        customer.Add(new Walker { Speed = Dice.Between(2.8f, 3.4f), TurnSpeed = 540 });
        customer.Add(new BallCollider(0.3f) { Centre = Vector3.UnitY * 0.5f, IsTrigger = true });
        customer.Add(new Body { IsKinematic = true });

        var look = customer.Child("Look").Hidden();
        var figure = new Figure(Look.Customer(Dice.Whole(0, Faces)));
        Avatar.Animate(figure);
        look.Attach(figure.Root);
        var (ring, fill) = look.AddProgressRing(Vector3.UnitY * 2.2f, Sprites.Bag, pixels: 44, Palette.Go);
        var facing = ring.Add(new Billboard());
        return customer.Add(new CustomerAI { progressCanvas = ring, progressImage = fill, canvasConstraint = facing });
    }
}
