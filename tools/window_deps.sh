# Sourced by the scripts that open the game's window: installs what a machine without a
# display lacks (Xvfb, the X and GL libraries the window needs) and any extra Debian packages
# named in the array `extra` before sourcing.
missing=()
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb xauth)
for lib in libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libgl1 libgl1-mesa-dri; do
  dpkg -s "$lib" >/dev/null 2>&1 || missing+=("$lib")
done
missing+=("${extra[@]}")
if ((${#missing[@]})); then
  echo "installing: ${missing[*]}"
  sudo_cmd=()
  [ "$(id -u)" -eq 0 ] || sudo_cmd=(sudo)
  "${sudo_cmd[@]}" apt-get update -qq
  DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq "${missing[@]}"
fi
