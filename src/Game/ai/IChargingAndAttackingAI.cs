/*
 * Adds a charge to an AI that chases and attacks: its distance, speeds, load time, progress flags
 * and calls.
 */
namespace Quenthorn.Game.Ai;

public interface IChargingAndAttackingAI : IChasingAI, IAttackingAI
{
    float ChargeDistance { get; }
    float ChargeSpeed { get; }
    float ChargeLoadTime { get; }
    float NormalSpeed { get; }
    bool Charging { get; set; }
    bool StartedCharging { get; set; }

    void StartCharge();
    void EndCharge();
    void DoCharge();
}
