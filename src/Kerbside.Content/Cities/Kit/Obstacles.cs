/*
 * Builds one kerbside thing as a scene object of its own. The chosen kit method draws at the
 * origin of a new Scenery, which is then built into a model, placed under the parent, moved to the
 * foot and yaw, and given its colliders.
 */
namespace Kerbside.Content.Cities;

/// <summary>Each kind of thing at the kerb that a bus may drive into.</summary>
public enum Obstacle { LampPost, Tree, SignPost, Bollard, Shelter, Bench, Wall, Car }

/// <summary>Puts one kerbside thing down as the city builds it, colliders and all, facing -z like the kit.</summary>
public static class Obstacles
{
    public static SceneObject Place(Obstacle kind, Vector3 foot, float yaw = 0, SceneObject? parent = null)
    {
        var scenery = new Scenery();
        // Seeded by the kind, so a tree gets the same shape and colour on every call; the other
        // cases draw nothing from it.
        var random = new Random((int)kind);
        switch (kind)
        {
            case Obstacle.LampPost:
                StreetFurniture.Lamp(scenery, isModern: false);
                break;
            case Obstacle.Tree:
                Plants.Broadleaf(scenery, Vector3.Zero, 1, random, isPruned: true);
                // Broadleaf only draws; this adds the round solid that becomes the tree's
                // collider.
                Plants.Trunk(scenery, Vector3.Zero);
                break;
            case Obstacle.SignPost:
                StreetFurniture.RoadSign(scenery, Facades.CrossingSign);
                break;
            case Obstacle.Bollard:
                StreetFurniture.Bollard(scenery);
                break;
            case Obstacle.Shelter:
                StreetFurniture.Shelter(scenery, "Kerbside", Palette.Red);
                break;
            case Obstacle.Bench:
                StreetFurniture.Bench(scenery);
                break;
            case Obstacle.Wall:
                StreetFurniture.Wall(scenery, 12);
                break;
            case Obstacle.Car:
                Cars.Parked(scenery, CarKind.Saloon, Palette.Blue);
                break;
        }

        var model = scenery.Build();
        var placed = model.Place(kind.ToString(), parent);
        placed.SetPose(foot, Quaternion.FromYaw(yaw));
        // Must follow Place, because it hangs the colliders under the object that Place returned.
        model.AddColliders(placed);
        return placed;
    }
}
