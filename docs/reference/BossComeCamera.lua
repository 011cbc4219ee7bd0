---@meta
-- Generated from the bindings. Do not edit.

---@class BossComeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # read-only
---@field Instance BossComeCamera? # static
---@field LookAtPointShotCamera Engine.VirtualCamera?
---@field bossAniDuration number
---@field bossMoveDelay number
---@field bossShowDelay number
---@field initPointObj Engine.SceneObject?
---@field movetime number
---@field DestroyCloneShip fun(self: BossComeCamera)
---@field SetBossShip fun(self: BossComeCamera, ship: Engine.EngineObject?)
---@field SetCameraBrain fun(self: BossComeCamera, brain: Engine.CameraBrain?)
---@field SetInitPos fun(self: BossComeCamera, position: Engine.Vector3)
---@field SetInitPosEx fun(self: BossComeCamera, x: number, y: number, z: number)
---@field SetLastPos fun(self: BossComeCamera, position: Engine.Vector3, angles: Engine.Vector3, bossShip: Engine.Component?, aniName: string?)
---@field SetLastPosEx fun(self: BossComeCamera, px: number, py: number, pz: number, ax: number, ay: number, az: number, bossShip: Engine.Component?, aniName: string?)
BossComeCamera = {}
