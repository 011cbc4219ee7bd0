---@meta
-- Generated from the bindings. Do not edit.

---@class BossComeCamera : Engine.Component
---@field CachedTransform Engine.Transform? # (read-only)
---@field Instance BossComeCamera? # (static) The one that woke last.
---@field LookAtPointShotCamera Engine.VirtualCamera?
---@field bossAniDuration number
---@field bossMoveDelay number
---@field bossShowDelay number
---@field initPointObj Engine.SceneObject? # Where the copy of the boss ship is shown.
---@field movetime number
---@field DestroyCloneShip fun(self: BossComeCamera)
---@field SetBossShip fun(self: BossComeCamera, ship: Engine.EngineObject?) # The shot takes its ship through BossComeCamera.SetLastPos; this is kept for the scripts.
---@field SetCameraBrain fun(self: BossComeCamera, brain: Engine.CameraBrain?) # The brain drives the camera by itself; this is kept for the scripts.
---@field SetInitPos fun(self: BossComeCamera, position: Engine.Vector3)
---@field SetInitPosEx fun(self: BossComeCamera, x: number, y: number, z: number)
---@field SetLastPos fun(self: BossComeCamera, position: Engine.Vector3, angles: Engine.Vector3, bossShip: Engine.Component?, aniName: string?) # Turns the camera to the angles, faced about, puts it at the position and shows a copy of the boss ship in place of the ship, then plays the state aniName on the camera's own animator, if it has one.
---@field SetLastPosEx fun(self: BossComeCamera, px: number, py: number, pz: number, ax: number, ay: number, az: number, bossShip: Engine.Component?, aniName: string?)
BossComeCamera = {}
