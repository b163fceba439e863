namespace Pithead.World;

/// <summary>Spawns the flying trucks out of air lifts.</summary>
public class FlyTruckCom : TruckCom
{
    public override void Init(TruckModel _model, CoalArea _CoalArea)
    {
        Bind(_model, _CoalArea);
        this.LandLift(NumberItem.GetValue(), () => Run(IInitTrucks()));
    }

    protected override void OnCarAdd(object[] obj) => this.LandLift(1, AddMissingVehicle);
}
