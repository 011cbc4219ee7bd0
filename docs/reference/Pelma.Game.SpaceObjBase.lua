---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.SpaceObjBase : Pelma.Game.EntityBase
---@field forwardObjName string[] # static
---@field maxActPerFrame integer
---@field DoFade fun(self: Pelma.Game.SpaceObjBase, from: number, to: number, duration: number, maxCount?: integer, ease?: integer)
---@field DoLightAwake fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer)
---@field DoLightDisappear fun(self: Pelma.Game.SpaceObjBase, time: number, ease?: integer)
---@field GetFarSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject?
---@field GetNearSceneObj fun(self: Pelma.Game.SpaceObjBase): Engine.SceneObject?
---@field GetNearestPlanetTrans fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): Engine.Transform
---@field Init fun(self: Pelma.Game.SpaceObjBase)
---@field IsOnRightSide fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform): boolean
---@field SetActiveObjs fun(self: Pelma.Game.SpaceObjBase, bVal: boolean)
---@field SetPosWithTarget fun(self: Pelma.Game.SpaceObjBase, target: Engine.Transform, reachTime: number, scale: number, x: number, y: number, z: number, ease?: integer)
---@field TurnOffLight fun(self: Pelma.Game.SpaceObjBase)
Pelma.Game.SpaceObjBase = {}
