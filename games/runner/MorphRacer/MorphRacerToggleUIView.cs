/*
 * Links the row of toggles to the player's racer both ways, a toggle's index being the
 * ObstacleType value of its form. WhenEnabled wires the toggles, so that a press asks the player
 * controller for that form. Setup subscribes to the entity's form changes, which light the
 * matching toggle; the entity must exist by then, or nothing is subscribed.
 */
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>The row of form buttons: pressing one changes the player's racer into that form, and the one it wears stays lit.</summary>
public sealed class MorphRacerToggleUIView : GameplayBehaviourBase
{
    public MorphRacerPlayerController _playerController = null!;

    /// <summary>Indexed by form.</summary>
    public List<Toggle> _toggleList = [];

    private MorphRacerSpawnedEntityController? _listenedEntity;

    public override void Setup()
    {
        var entity = _playerController.SpawnedEntity;
        if (entity == null)
            return;

        _listenedEntity = entity;
        entity.OnCurrentVehicleTypeChanged.AddListener(OnCurrentVehicleTypeChanged);
        // The event tells only of later changes, so the starting form is lit by a direct call.
        OnCurrentVehicleTypeChanged(entity.CurrentVehicleType, default);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void OnCurrentVehicleTypeChanged(ObstacleType vehicleType, ObstacleType obstacleType)
    {
        for (var i = 0; i < _toggleList.Count; i++)
        {
            var toggle = _toggleList[i];
            if (toggle != null && toggle.IsOn != (i == (int)vehicleType))
                toggle.IsOn = i == (int)vehicleType;
        }
    }

    protected override void WhenEnabled()
    {
        for (var i = 0; i < _toggleList.Count; i++)
        {
            if (_toggleList[i] == null)
                continue;

            // Each lambda needs its own copy: captured directly, i would be Count by the time of a
            // press.
            var index = i;
            _toggleList[i].OnToggleDown(() => Press(index));
            // A click flips a toggle by itself; the lit one is always the form the racer wears.
            _toggleList[i].OnValueChanged.AddListener(_ => ShowWornForm());
        }
    }

    private void ShowWornForm()
    {
        var entity = _playerController.SpawnedEntity;
        for (var i = 0; i < _toggleList.Count; i++)
        {
            // Set without notifying, since this runs from OnValueChanged itself; with no entity,
            // every toggle goes dark.
            if (_toggleList[i] != null)
                _toggleList[i].SetWithoutNotify(entity != null && i == (int)entity.CurrentVehicleType);
        }
    }

    private void Press(int index)
    {
        var entity = _playerController.SpawnedEntity;
        // Pressing the form already worn asks for no change.
        if (entity != null && index != (int)entity.CurrentVehicleType)
            _playerController.ChangeVehicle(index);
    }
}
