using System.Globalization;
using Quenthorn.Engine.UI;
using Quenthorn.Game.Enemies;

namespace Quenthorn.Game.Hud;

// The stage's kill counter: enemies dead out of enemies registered (nests' spawns included), with a bar.
public sealed class LevelProgressionBarScript : ScriptBehaviour
{
    public Text? _text;
    public Image? _fillImage;
    public int _maxEnemies;
    public int _deadEnemies;

    private Coroutine? _popRoutine;

    protected override void OnEnable()
    {
        _maxEnemies = 0;
        _deadEnemies = 0;
        AIController.OnEnemyAIAdded -= EnemyAdded;
        AIController.OnEnemyAIAdded += EnemyAdded;
        AIController.OnEnemyAIDied -= EnemyDied;
        AIController.OnEnemyAIDied += EnemyDied;
        AIController.EnemiesCleared -= EnemiesCleared;
        AIController.EnemiesCleared += EnemiesCleared;
        UpdateText();
    }

    protected override void OnDisable()
    {
        AIController.OnEnemyAIAdded -= EnemyAdded;
        AIController.OnEnemyAIDied -= EnemyDied;
        AIController.EnemiesCleared -= EnemiesCleared;
        StopAllCoroutines();
        _popRoutine = null;
    }

    public void EnemyAdded(EnemyAI ai)
    {
        _maxEnemies++;
        UpdateText();
    }

    public void EnemyDied(EnemyAI ai)
    {
        _deadEnemies++;
        if (_popRoutine != null)
        {
            StopCoroutine(_popRoutine);
            UpdateText();
        }
        if (_text != null) _popRoutine = StartCoroutine(LabelPop.Pop(_text.transform, UpdateText));
        else UpdateText();
    }

    // The next stage's registrations count from nothing; the label follows with them.
    public void EnemiesCleared()
    {
        _maxEnemies = 0;
        _deadEnemies = 0;
    }

    public void UpdateText()
    {
        if (_text != null)
            _text.text = _deadEnemies.ToString(CultureInfo.InvariantCulture) + "/" + _maxEnemies.ToString(CultureInfo.InvariantCulture);
        // No enemy registered yet is an empty bar, never a division by zero.
        if (_fillImage != null) _fillImage.fillAmount = _maxEnemies > 0 ? (float)_deadEnemies / _maxEnemies : 0f;
    }
}
