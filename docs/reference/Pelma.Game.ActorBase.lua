---@meta
-- Generated from the bindings. Do not edit.

Pelma = Pelma or {}
Pelma.Game = Pelma.Game or {}

---@class Pelma.Game.ActorBase : Pelma.Game.EntityBase
---@field AnimHash integer # read-only
---@field AnimtionEvent Pelma.Game.FrameEvent
---@field IsPlaying boolean # read-only
---@field OnStateEnterCallback (fun(animator: Engine.Animator, hash: integer))?
---@field OnStateLeaveCallback (fun(animator: Engine.Animator, hash: integer))?
---@field condition integer
---@field mAnimator Engine.Animator?
---@field Play fun(self: Pelma.Game.ActorBase, hash: integer)
---@field Play fun(self: Pelma.Game.ActorBase, name: string)
---@field Replay fun(self: Pelma.Game.ActorBase)
---@field SetInteger fun(self: Pelma.Game.ActorBase, name: string, value: integer)
---@field SetSpeed fun(self: Pelma.Game.ActorBase, speed: number)
---@field Stop fun(self: Pelma.Game.ActorBase)
Pelma.Game.ActorBase = {}
