---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An actor whose body, the ship's avatar, banks while the ship turns. A ship fires no state or frame events. Main thread only.
---@class Pelma.Game.SpaceShip : Pelma.Game.ActorBase
---@field EulerSmooth Engine.Vector3 # The scripts' own; turns and banking never read it. (75, 75, -50) unless set.
---@field MaxRollAngle number # Degrees of bank at full roll.
---@field MaxRollSpeed number # The roll applied while turning.
---@field RollSmooth number # How quickly the bank follows, per second.
---@field ShipAvatar Engine.Transform? # The body's transform.
---@field ResetRotation fun(self: Pelma.Game.SpaceShip) # Turns back at once to the rotation it had when it woke.
---@field Rotation fun(self: Pelma.Game.SpaceShip, targetDir: Engine.Vector3, useTime: number) # Turns to face a direction over some seconds, banking towards the side it turns to (left when straight ahead). A running turn is replaced.
---@field RotationEx fun(self: Pelma.Game.SpaceShip, x: number, y: number, z: number, useTime: number) # Turns to face a direction over useTime seconds, as Rotation does.
---@field StopRotation fun(self: Pelma.Game.SpaceShip) # Ends the turn where it is; the bank stays until the next turn ends.
Pelma.Game.SpaceShip = {}
