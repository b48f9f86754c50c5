/*
 * Rolls at the first IsValid after a Consume or Reset and keeps the result, so repeated questions
 * get one answer. A failed roll stands just as long.
 */
namespace ZizFramework.Presentation;

/// <summary>Valid by chance. A roll stands until it is consumed.</summary>
public sealed class ExecutionChanceSerializableCondition : SerializableConditionBase
{
    public float Chance = 0.5f;

    private bool _isNextChanceValid;
    private bool _isReady;

    public override bool IsValid()
    {
        if (_isReady)
            return _isNextChanceValid;

        _isReady = true;
        return _isNextChanceValid = Random.Value <= Chance;
    }

    public override void Consume() => _isReady = false;

    public override void Reset() => _isReady = false;
}
