using Quillbrook.ConfigSystem.Configs;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;

namespace Tavrel.Tests.Drills;

/// <summary>Steps for playing a drill whose outcome is known beforehand.</summary>
internal static class DrillScripts
{
    extension(GameDriver game)
    {
        /// <summary>Changes the open drill's settings and restarts it; returns when the countdown is over.</summary>
        public void RestartAs(Action<TaskSettings> change)
        {
            change(game.Drill.settings);
            DependencyManager.Get<GameManager>().RestartTask();
            game.Until(() => game.IsPlaying, "the countdown to end");
        }

        /// <summary>Fires once at the wall, above every target, and lets the weapon settle.</summary>
        public void ShootWide()
        {
            game.AimAt(new(0, 9.5f, 11));
            game.Press(MouseButton.Left);
            game.Wait(0.35);
        }
    }

    public static TargetGroup FirstGroup(this TaskSettings drill) => drill.spawnerSettings.targetGeneratorSettings.targetGroups[0];
}
