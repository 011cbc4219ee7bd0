---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Registers the light on its object with a camera's ScreenLensFlare when it wakes. Disabling or destroying it does not take it off again: the camera's flare drops it on UtilTool.ClearScreenFlares. Without an asset at that time it is not registered, with an error line.
---@class ScreenFlareLauncher : Engine.Component
---@field asset ScreenFlareAsset? # The flare to draw; set it before the launcher registers. Nil unless set.
---@field directionalLight boolean # A sun at infinity, which shines along its object's forward axis; off unless set, for a light at its object's position.
---@field layer integer # The layer, from 0 to 31, that the flare's meshes are drawn on; 0 unless set.
---@field lightSource Engine.Light? # The light on the same object, taken whenever the launcher is enabled.
---@field mCamera Engine.Camera? # The camera to register with as it wakes; the main camera when nil, the default.
---@field useLightIntensity boolean # Multiplies the blocks' colour by the light's intensity; off unless set.
---@field AddToCamera fun(self: ScreenFlareLauncher, camera: Engine.Camera?) # Registers the light with the camera's ScreenLensFlare; each call adds it once more. Nothing for a missing camera, or one without a lens flare; without an asset it is an error.
ScreenFlareLauncher = {}
