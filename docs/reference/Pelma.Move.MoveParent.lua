---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Move = Pelma.Move or {}

---@class Pelma.Move.MoveParent
---@field Delay number # read-only
---@field OnMoveBegin (fun())?
---@field OnMoveEnded (fun())?
---@field Time number # read-only
---@field targetPos Engine.Vector3
---@field transform Engine.Transform?
---@field Dispose fun(self: Pelma.Move.MoveParent)
---@field MovePath fun(self: Pelma.Move.MoveParent, parent: Engine.Transform, time: number, delay?: number)
---@field MovePath fun(self: Pelma.Move.MoveParent, posList: Engine.Vector3[], time: number, delay?: number)
---@field MoveTo fun(self: Pelma.Move.MoveParent, targetPos: Engine.Vector3, time: number, delay?: number)
---@field MoveToEx fun(self: Pelma.Move.MoveParent, x: number, y: number, z: number, time: number, delay?: number)
---@field New fun(owner: Engine.Transform?): Pelma.Move.MoveParent
---@field OnMoveCompleteCall fun(self: Pelma.Move.MoveParent, args: any)
---@field OnMoveStepCallback fun(self: Pelma.Move.MoveParent, args: any)
---@field SetSpeed fun(self: Pelma.Move.MoveParent, speed: number)
---@field StopMove fun(self: Pelma.Move.MoveParent)
Pelma.Move.MoveParent = {}
