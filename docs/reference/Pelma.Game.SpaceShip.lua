---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.SpaceShip : Pelma.Game.ActorBase
---@field EulerSmooth Engine.Vector3
---@field MaxRollAngle number
---@field MaxRollSpeed number
---@field RollSmooth number
---@field ShipAvatar Engine.Transform?
---@field ResetRotation fun(self: Pelma.Game.SpaceShip)
---@field Rotation fun(self: Pelma.Game.SpaceShip, targetDir: Engine.Vector3, useTime: number)
---@field RotationEx fun(self: Pelma.Game.SpaceShip, x: number, y: number, z: number, useTime: number)
---@field StopRotation fun(self: Pelma.Game.SpaceShip)
Pelma.Game.SpaceShip = {}
