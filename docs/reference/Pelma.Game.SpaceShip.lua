---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

--- An actor whose body, the ship's avatar, banks while the ship turns. A ship fires no state or frame events. Main thread only.
---@class Pelma.Game.SpaceShip : Pelma.Game.ActorBase
---@field EulerSmooth Engine.Vector3 # The scripts' own; turns and banking never read it. (75, 75, -50) unless set.
---@field MaxRollAngle number # Degrees of bank at full roll, about the avatar's z axis; 40 unless set.
---@field MaxRollSpeed number # The share of MaxRollAngle that the avatar banks while the ship turns; 1 unless set, read as each turn starts. A negative share banks the other way; the turn's own pace is set by its time alone.
---@field RollSmooth number # How quickly the bank follows: each frame the avatar turns this times the frame's scaled seconds of its way to the bank, all of it at 1 or more; 2.5 unless set, and at 0 or less it never banks.
---@field ShipAvatar Engine.Transform? # The transform that banks: the body's, taken each time a body is put in place; nil before that, when nothing banks. One set from a script banks until the next body.
---@field ResetRotation fun(self: Pelma.Game.SpaceShip) # Turns back at once to the world rotation it had when it first woke; a running turn takes over at its next step.
---@field Rotation fun(self: Pelma.Game.SpaceShip, targetDir: Engine.Vector3, useTime: number) # Turns the ship's local rotation to face a direction, in its parent's space, over useTime seconds of scaled time, by the shorter way, banking towards the side it turns to (left when straight ahead), and levels out when the turn ends. A running turn is replaced; a useTime of 0 or less turns at the first step, and a zero direction turns to no rotation at all.
---@field RotationEx fun(self: Pelma.Game.SpaceShip, x: number, y: number, z: number, useTime: number) # Turns to face a direction over useTime seconds, as Rotation does.
---@field StopRotation fun(self: Pelma.Game.SpaceShip) # Ends the turn where it is; the bank stays until the next turn ends.
Pelma.Game.SpaceShip = {}
