---@meta
-- Generated from the bindings. Do not edit.

---@class ScreenFlareLauncher : Engine.Component
---@field asset ScreenFlareAsset?
---@field directionalLight boolean
---@field layer integer
---@field lightSource Engine.Light?
---@field mCamera Engine.Camera?
---@field useLightIntensity boolean
---@field AddToCamera fun(self: ScreenFlareLauncher, camera: Engine.Camera?)
ScreenFlareLauncher = {}
