namespace Gunroom.Game;

/// <summary>Keeps up to three clouds of its pool drifting across the sky.</summary>
public sealed class CloudManagerScript : Script
{
    const int MostFlying = 3;

    public required Colour bridgeColor, roadColor, desertColor;
    public required Picture[] cloudSprites;
    public required SceneObject[] clouds;
    public required SceneObject leftPosition, rightPosition;

    /// <summary>The pool's next slot.</summary>
    public int cloudCtrl;

    public int activeClouds;

    public void GenerateCloud()
    {
        if (activeClouds >= MostFlying)
        {
            return;
        }
        cloudCtrl %= clouds.Length;
        var cloud = clouds[cloudCtrl++];

        // One that is still flying starts over, and is counted already.
        activeClouds += cloud.Active ? 0 : 1;
        cloud.Active = true;
        var flight = cloud.Require<CloudsScript>();
        (flight.leftPosition, flight.rightPosition) = (leftPosition, rightPosition);
        flight.Move();
    }

    public void ClearSkies()
    {
        foreach (var cloud in clouds)
        {
            (cloud.Active, cloud.Spot) = (false, leftPosition.Spot);
        }
        cloudCtrl = activeClouds = 0;
    }
}
