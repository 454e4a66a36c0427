// Shared with Content, the tools and their tests (see Directory.Build.targets).
global using Quorvix.Engine.Animation;
global using Quorvix.Engine.Tweens;
global using Quorvix.Pelmora.Audio;
global using Quorvix.Pelmora.Core;
global using Quorvix.Pelmora.Damage;
global using Quorvix.Pelmora.Level;
global using Quorvix.Pelmora.Localization;
global using Quorvix.Pelmora.Presentation;
global using Quorvix.Pelmora.Rewards;
global using Quorvix.Pelmora.Shop;
global using Quorvix.Pelmora.Softbody;
global using Quorvix.Pelmora.Storage;
global using Quorvix.Pelmora.Weapons;
global using Quorvix.Pelmora.Tasks;
global using Quorvix.States;
global using Void = Quorvix.Pelmora.Tasks.Void;
global using Quorvix.Engine.Rendering;
