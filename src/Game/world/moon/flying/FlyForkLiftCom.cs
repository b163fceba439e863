namespace Pithead.World;

/// <summary>Spawns the flying forklifts out of air lifts.</summary>
public class FlyForkLiftCom : ForkliftCom
{
    public override void Init(ForkliftModel _model, CoalBlasterCom _coalBlasterCom)
    {
        Bind(_model, _coalBlasterCom);
        this.LandLift(NumberItem.GetValue(), () => Run(IInitTrucks()));
    }

    protected override void OnCarAdd(object[] obj) => this.LandLift(1, AddMissingVehicle);
}
