/*
 * Names the kinds of prop that PropCatalogue assigns to poses and PropPainter draws.
 */
namespace Tessaloo.Art.Props;

public enum PropKind
{
    Camera, Balloon, Book, Pencil, Cup, Cake, Basket, IceCream, BeachBall, Lolly, Wand, Sword, Pompom, Baton,
    Present, CandyCane, Pumpkin, Candy, Microphone, GlowStick, Snowball, Cocoa, Fan, Lantern, Pillow, Teddy, Popper, Horn,
}
