// The vocabulary of nearly every file: the engine's core, the components, and the enumerations that they hold.
// These namespaces hide types of the same name, so no type is called Player, Boss, Projectile or the like.
global using System.Numerics;
global using Common.Components;
global using Enemies;
global using Loot.Components;
global using NavMeshEntities;
global using NegativeZone;
global using States;
global using States.Components;
global using Taborix.Engine;
global using Taborix.Engine.Content;
global using Taborix.Engine.Ecs;
global using Taborix.Engine.Graphics;
global using Taborix.Engine.Scenes;
global using Taborix.Engine.Timing;
global using Taborix.Engine.Tweening;
global using Taborix.Engine.UI;
global using Taborix.Game.Battle.Damage;
global using Taborix.Game.Core.Services;
global using Taborix.Game.Entities;
global using Taborix.Game.UI.Kit;
global using TouchScripts;
global using WaveManager;
